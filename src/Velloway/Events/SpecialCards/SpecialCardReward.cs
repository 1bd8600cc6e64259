using Velloway.Progress.Player;

namespace Velloway.Events.SpecialCards;

/// <summary>One row of the special-card table: an event's texts and the card back of its last step.</summary>
public sealed class SpecialCardReward
{
    public string Key { get; set; } = "";

    public string Title { get; set; } = "";

    public string Tutorial { get; set; } = "";

    public string Desc { get; set; } = "";

    public string Collection { get; set; } = "";

    public Feature Reward { get; set; } = new();
}
