namespace Velloway.Services.Links;

/// <summary>What the attribution kit found of a deep link, with the campaign that brought the player, when it knows one.</summary>
public sealed record DeepLinkResult(DeepLinkResult.Statuses Status, string DeepLinkValue = "")
{
    public enum Statuses
    {
        Found,
        NotFound,
        Error,
    }

    public string Campaign { get; init; } = "";

    public string CampaignId { get; init; } = "";

    public string MediaSource { get; init; } = "";

    public string HttpReferrer { get; init; } = "";

    /// <summary>The link was followed before the game was installed, and reaches it at its first launch.</summary>
    public bool IsDeferred { get; init; }
}
