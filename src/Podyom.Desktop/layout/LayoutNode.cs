using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>What the window last worked out for one scene object: where it was drawn and with what.</summary>
public sealed class LayoutNode
{
    /// <summary>The object's revisions when this node was brought up to date; -1 for a node never drawn.</summary>
    public int Revision { get; set; } = -1;
    public int TreeRevision { get; set; } = -1;
    public int Moves { get; set; }
    public int Fills { get; set; }
    public int Activations { get; set; }

    /// <summary>The fill amount of the object's image when it was last found changed, for bars that grow by less than a pixel.</summary>
    public float DrawnFill { get; set; } = -1;

    /// <summary>The object this node stands for.</summary>
    public SceneObject Object { get; set; } = null!;

    /// <summary>
    /// Moves on whenever the subtree's picture, seen from the object's own rectangle, changed: anything drawn in it,
    /// its size, scale or opacity, a child moved inside it, a button look. A texture of the subtree made at one
    /// stamp may be shown, wherever the object now stands, while the stamp stays.
    /// </summary>
    public int PictureStamp { get; set; }

    /// <summary>The layout pass in which the object last moved while its picture stayed the same.</summary>
    public long ShiftedPass { get; set; } = -1;

    /// <summary>
    /// Whether the window shows the subtree over the canvas, from its picture, instead of drawing it into the canvas
    /// (<see cref="CanvasOverlay"/>): as the last pass left it while the layout runs, as this pass chose it after.
    /// </summary>
    public bool Overlaid { get; set; }

    /// <summary>
    /// What moving this overlaid subtree in pass <see cref="HeldPass"/> would have damaged: held back from the damage,
    /// as the canvas does not hold the subtree, and drawn only if the subtree goes back into the canvas.
    /// </summary>
    public RectBox HeldDamage { get; set; }
    public long HeldPass { get; set; } = -1;
    public ButtonLook Look { get; set; }

    public Placement Placement { get; set; }

    /// <summary>The object's own rectangle on the target.</summary>
    public RectBox Box { get; set; }

    /// <summary>The clipping that applies to the object's own drawing (its ancestors' masks).</summary>
    public RectBox Clip { get; set; }

    /// <summary>What the object's own drawing covers, clipped.</summary>
    public RectBox Area { get; set; }

    /// <summary>Everything the object and its subtree cover, clipped; empty while the object is inactive.</summary>
    public RectBox Bounds { get; set; }

    public Image? Image { get; set; }
    public Label? Label { get; set; }
    public Button? Button { get; set; }
    public bool ClipsChildren { get; set; }
}
