namespace Velloway.Host.Devices;

/// <summary>What the game may know about the machine it runs on.</summary>
/// <param name="Identifier">Random, and made once for each data folder.</param>
/// <param name="IsDevelopment">Cheats, debug keys and overlays exist only when this is set.</param>
public sealed record DeviceInfo(string Identifier, bool IsDevelopment)
{
    public string GraphicsName { get; init; } = "Software";

    public string GraphicsVersion { get; init; } = "";

    public int MaxTextureSize { get; init; }
}
