namespace Velloway.Events.Gems;

/// <summary>
/// One gem level of an event. It is an identity: the inventories count gems by the element object, and every gem view
/// shows the element's picture.
/// </summary>
public sealed class MergeCollectionElement(int level, Sprite? skin = null)
{
    const int Base = 3;

    public int Level { get; } = level;

    /// <summary>The level's picture; none until the event's picture set is in place.</summary>
    public Sprite? Skin { get; set; } = skin;

    /// <summary>What a gem of this level weighs towards the progress: 3^level − level − 1, so 0 for the lowest level.</summary>
    public int Prize
    {
        get
        {
            int power = 1;
            for (int i = 0; i < Level; i++)
                power *= Base;
            return power - Level - 1;
        }
    }

    public override string ToString() => $"gem level {Level}";
}
