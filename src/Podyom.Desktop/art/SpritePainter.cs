namespace Podyom.Desktop;

/// <summary>Draws one sprite with flat shapes; called once, when the sprite is first needed.</summary>
public delegate void SpritePainter(SpritePaint paint);
