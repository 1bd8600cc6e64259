namespace Velloway.Goals.Missions;

/// <summary>One word form, and the last digits of the counts that take it.</summary>
public sealed record CountFormatter(string[] Values, string Text);
