namespace Velloway.Foundation;

/// <summary>What the program was started with. It is registered with the <see cref="Injector"/> at boot.</summary>
/// <param name="Config">A file or a web address whose JSON object overlays the shipped configuration.</param>
/// <param name="Link">A deep link, as it was typed.</param>
public sealed record LaunchOptions(string? Config = null, string? Link = null);
