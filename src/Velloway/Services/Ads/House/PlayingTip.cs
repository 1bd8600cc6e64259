namespace Velloway.Services.Ads.House;

/// <summary>One piece of card-room advice: a short title, the whole tip, a line for a banner, and its picture.</summary>
public sealed record PlayingTip(string Title, string Text, string Teaser, Sprite Emblem);
