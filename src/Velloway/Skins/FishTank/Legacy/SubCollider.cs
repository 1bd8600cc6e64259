namespace Velloway.Skins.FishTank.Legacy;

/// <summary>
/// A round trigger on the screen that tells when another one comes to overlap it, for whatever a tank wants to happen
/// when two of its things meet. The tank's own fish do not need it.
/// </summary>
public sealed class SubCollider : Component
{
    readonly HashSet<SubCollider> touching = [];

    /// <summary>In the units of its node's parent.</summary>
    public float Radius { get; init; } = 40;

    /// <summary>Raised with the other trigger, once each time they come to overlap.</summary>
    public event Action<SubCollider>? OnCollide;

    public bool Overlaps(SubCollider other) =>
        Vector2.Distance(Node.ScreenPosition, other.Node.ScreenPosition) < Radius * Node.ScreenScale.Y + other.Radius * other.Node.ScreenScale.Y;

    /// <summary>What a trigger's entry does: it is logged and announced.</summary>
    public void Enter(SubCollider other)
    {
        Log.Info("Entor " + Node.Name + "->" + other.Node.Name);
        OnCollide?.Invoke(other);
    }

    // Triggers meet among the children of one parent, which is how a tank keeps its things together.
    protected override void OnFrame()
    {
        if (Node.Parent is not { } parent)
            return;
        foreach (var sibling in parent.Children)
        {
            if (sibling == Node || sibling.Get<SubCollider>() is not { IsRunning: true } other)
                continue;
            if (!Overlaps(other))
                touching.Remove(other);
            else if (touching.Add(other))
                Enter(other);
        }
        touching.RemoveWhere(other => other.IsDestroyed);
    }
}
