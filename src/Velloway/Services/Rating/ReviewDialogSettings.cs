namespace Velloway.Services.Rating;

/// <summary>What the review dialog asks, and its two answers: the first is the one to take, the second the way out.</summary>
public sealed record ReviewDialogSettings(string Title, string Text, string FirstLabel, Action First, string SecondLabel, Action Second)
    : IWindowSettings;
