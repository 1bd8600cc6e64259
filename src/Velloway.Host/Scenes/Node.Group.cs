namespace Velloway.Host.Scenes;

public sealed partial class Node
{
    /// <summary>Fades this node and all below it.</summary>
    public float Opacity
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            (Parent ?? this).Redraw();
        }
    } = 1;

    /// <summary>When false, every control on and below this node is disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops at this node's rectangle. Events then go to the nearest handler on or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When set, the pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>What it asks of a row, column or grid that holds it.</summary>
    public Sizing Sizing
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ContentChanged();
            Parent?.ContentChanged();
        }
    }

    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    /// <summary>Active, and not faded out by itself or by an ancestor.</summary>
    public bool IsVisible => IsActiveInScene && Opacity > 0 && Parent?.IsVisible != false;

    /// <summary>A control's hover and press. It is applied only when drawing, so it never fights a tween of the node.</summary>
    internal Emphasis Emphasis
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Redraw();
        }
    } = Emphasis.None;

    /// <summary>The kept drawing of this node and all below it, if it has one.</summary>
    internal DrawingCache? Cache { get; set; }

    /// <summary>How many changes have been announced on this node; what it draws differs only when this does.</summary>
    internal long Changes { get; private set; }

    /// <summary>When <see cref="Redraw"/> was last called on or below this node, in an order shared by every node.</summary>
    internal long RedrawnAt { get; private set; }

    /// <summary>When <see cref="Redraw"/> was last called on this node itself, for what it draws or holds.</summary>
    internal long OwnRedrawnAt { get; private set; }

    static long redraws;

    /// <summary>
    /// Asks for a new frame, unless the change cannot be seen. The kept drawings of the node and above it go stale even so:
    /// what is hidden now, by a faded or inactive ancestor, may be shown again without a change of its own.
    /// </summary>
    public void Redraw()
    {
        Changes++;
        if (Runtime is null)
            return;
        long now = Interlocked.Increment(ref redraws);
        OwnRedrawnAt = now;
        for (var node = this; node is not null; node = node.Parent)
        {
            node.Cache?.IsChanged = true;
            node.RedrawnAt = now;
        }
        if (!Runtime.NeedsDraw && IsVisible)
            Runtime.NeedsDraw = true;
    }

    /// <summary>Says that what this node holds has changed size, so that it and the layouts around it are arranged again.</summary>
    public void ContentChanged()
    {
        Redraw();
        Runtime?.Layouts.Invalidate(this);
    }
}

readonly record struct Emphasis(float Scale, Color Tint)
{
    public static readonly Emphasis None = new(1, Color.White);
}
