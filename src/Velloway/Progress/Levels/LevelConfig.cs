namespace Velloway.Progress.Levels;

/// <summary>One band of the experience road: the experience from <see cref="From"/> up to, not including, <see cref="To"/>.</summary>
public sealed record LevelConfig(int Level, int From, int To)
{
    int Width => To - From;

    public bool Contains(int experience) => From <= experience && experience < To;

    /// <summary>The band of a later level, as if the road went on in bands as wide as this one.</summary>
    public LevelConfig Scale(int level)
    {
        long steps = (long)level - Level;
        return steps <= 0 ? this : new(level, Clamp(From + Width * steps), Clamp(To + Width * steps));
    }

    /// <summary>The band that the experience reaches when the road goes on past this band.</summary>
    public LevelConfig Continue(int experience)
    {
        if (experience < To)
            return this;
        return Width == 0 ? Scale(Level + 1) : Scale(Level + (experience - To) / Width + 1);
    }

    // Far enough along, a band would pass the largest experience there can be.
    static int Clamp(long experience) => (int)Math.Min(experience, int.MaxValue);
}
