/*
 * Gathers plain-text facts about the game and the computer, which SupportManager.Body places below
 * the player's prompt. Each public method returns one block, a heading followed by lines of a
 * bracketed label and a value, read afresh on each call. Two of the graphics facts are the fixed
 * word "unknown", so their labels still appear.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Velloway.Services.Rating;

/// <summary>The app's and the machine's details that a support mail carries, so that a report can be reproduced.</summary>
public static class InfoUtils
{
    const long BytesPerMegabyte = 1024 * 1024;

    public static string GetAppInfo() =>
        "APP INFO" +
        "\n[version] " + Runtime.Version +
        "\n[internetReachability] " + Reachability();

    /// <summary>
    /// Memory is the amount available to the garbage collector, which a container limit can set
    /// below the machine's own. Whole division and the cast of the dpi drop fractions, so 96.5 dpi
    /// prints as 96.
    /// </summary>
    public static string GetSystemInfo()
    {
        var device = Runtime.Current.Device.Info;
        return "SYSTEM INFO" +
            "\n[system info] " + RuntimeInformation.OSArchitecture + " desktop" +
            "\n[type] Desktop" +
            "\n[os version] " + RuntimeInformation.OSDescription +
            "\n[system memory size] " + Number(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte) +
            "\n[graphic device name] " + device.GraphicsName + " (version " + device.GraphicsVersion + ")" +
            "\n[graphic memory size] unknown" +
            "\n[graphic max texSize] " + Number(device.MaxTextureSize) +
            "\n[graphic shader level] unknown" +
            "\n[processor count] " + Number(Environment.ProcessorCount) +
            "\n[processor type] " + RuntimeInformation.ProcessArchitecture +
            "\n[platform] " + Platform() +
            "\n[screen size] " + Number(Screen.Width) + " x " + Number(Screen.Height) +
            "\n[screen pixel density dpi] " + Number((long)Screen.Dpi);
    }

    // Asks the machine's own network settings; nothing is sent.
    static string Reachability() => NetworkInterface.GetIsNetworkAvailable() ? "ReachableViaLocalAreaNetwork" : "NotReachable";

    static string Platform() =>
        OperatingSystem.IsLinux() ? "LinuxPlayer" : OperatingSystem.IsWindows() ? "WindowsPlayer" : OperatingSystem.IsMacOS() ? "OSXPlayer" : "Unknown";

    /// <summary>
    /// The invariant culture keeps numbers in one form whatever the player's locale.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
