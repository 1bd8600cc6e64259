/*
 * Trails a moving card with four faded copies that replay its recent positions. OnStart builds the
 * copies as siblings of the card, setting IsTrailing starts or stops the wake, and AfterFrame
 * records the card's position and places each copy from that shared history.
 */
namespace Velloway.Table.Dances;

/// <summary>Fading copies of a dancing card a few frames behind it, so that its flight leaves a short bright wake.</summary>
public sealed class CardAfterImages : Component
{
    const int Lag = 3;
    static readonly float[] Opacities = [0.42f, 0.26f, 0.14f, 0.06f];

    /// <summary>
    /// Newest first; 3 * 4 + 1 = 13 entries, so the last ghost can look 12 frames back.
    /// </summary>
    readonly Vector2[] history = new Vector2[Lag * Opacities.Length + 1];
    readonly List<Node> ghosts = [];
    int written;

    /// <summary>Set while the card flies; a card at rest has no wake.</summary>
    public bool IsTrailing
    {
        get;
        set
        {
            field = value;
            // Forgets the old path, so a new flight never shows positions from the previous one.
            written = 0;
            foreach (var ghost in ghosts)
                ghost.Active = false;
        }
    }

    protected override void OnStart()
    {
        if (Node.Parent is not { } parent || Node.Get<Picture>() is not { } picture)
            return;
        for (int i = Opacities.Length - 1; i >= 0; i--)
        {
            var ghost = new Node("Wake") { IgnoresPointer = true, AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, Opacity = Opacities[i] }
                .Sized(Node.Size).Carrying(new Picture(picture.Sprite));
            parent.AddChild(ghost.Hidden());
            ghost.SiblingIndex = Node.SiblingIndex;
            // Built faintest first but inserted at the front, so ghosts[0] is the brightest and
            // has the shortest lag.
            ghosts.Insert(0, ghost);
        }
    }

    protected override void AfterFrame()
    {
        if (!IsTrailing)
            return;
        Array.Copy(history, 0, history, 1, history.Length - 1);
        history[0] = Node.Position;
        written = Math.Min(written + 1, history.Length);
        for (int i = 0; i < ghosts.Count; i++)
        {
            int back = (i + 1) * Lag;
            var ghost = ghosts[i];
            // A ghost waits until its frame is recorded: the first, with back = 3, appears on the
            // fourth frame.
            ghost.Active = back < written;
            (ghost.Position, ghost.Scale, ghost.Angle) = (history[Math.Min(back, written - 1)], Node.Scale, Node.Angle);
        }
    }

    protected override void OnDestroy()
    {
        // The ghosts hang from the card's parent, so they must be destroyed separately.
        foreach (var ghost in ghosts)
            ghost.Destroy();
    }
}
