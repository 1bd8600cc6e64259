namespace Velloway.Ui.Layout;

/// <summary>The kinds of screen that layouts tell apart by the ratio of the long side to the short.</summary>
public enum RatioClass
{
    /// <summary>Between 1.5 and 2, as most phones of the past.</summary>
    Normal,

    /// <summary>Longer than 2, as tall modern phones.</summary>
    Large2,

    /// <summary>Exactly 2.</summary>
    Equal2,

    /// <summary>1.5 or squarer.</summary>
    Tablet,
}
