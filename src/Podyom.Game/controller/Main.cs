using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The one controller of the game. It sits on the scene's controller object beside <see cref="Param"/>, owns every
/// piece of game state and every catalogue list, and every command of the game is one of its operations. Its parts
/// live in the folders of the subsystems that own them.
/// </summary>
public sealed partial class Main : Component
{
    public Main(GameContext context)
    {
        Context = context;
    }

    /// <summary>The host's services: store, random source, platform clients, frame services.</summary>
    public GameContext Context { get; }

    /// <summary>The vitals component on the same object.</summary>
    public Param param => Owner.Get<Param>();

    /// <summary>The creation step, run once when the controller object is created.</summary>
    public void Boot()
    {
    }

    /// <summary>The first-frame step.</summary>
    public void Launch()
    {
    }

    /// <summary>The per-frame step.</summary>
    public void Tick()
    {
    }

    /// <summary>The pause hook: true when the application goes to the background, false when it returns.</summary>
    public void OnPause(bool pause)
    {
    }
}
