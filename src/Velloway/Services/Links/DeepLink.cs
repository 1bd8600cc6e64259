namespace Velloway.Services.Links;

/// <summary>
/// A deep link's payload. A link comes from outside, so only the two known kinds with a plain name are accepted:
/// "pack_NAME" and "app_NAME", where the name holds letters, digits, '_' and '-' and nothing else.
/// </summary>
public static class DeepLink
{
    public const string Scheme = "velloway://";
    public const string PackKind = "pack";
    public const string AppKind = "app";

    /// <summary>Long enough for any pack; a longer one could not name a configuration key.</summary>
    public const int MaxLength = 64;

    /// <summary>The payload of a link given as <c>velloway://PAYLOAD</c> or bare; empty when there is none.</summary>
    public static string PayloadOf(string? link)
    {
        string text = (link ?? "").Trim();
        if (text.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            text = text[Scheme.Length..].TrimEnd('/');
        return text;
    }

    public static bool IsValid([NotNullWhen(true)] string? payload)
    {
        if (payload is not { Length: > 0 and <= MaxLength } || !payload.All(IsPlain))
            return false;
        int separator = payload.IndexOf('_', StringComparison.Ordinal);
        return separator > 0 && separator < payload.Length - 1 && payload[..separator] is PackKind or AppKind;
    }

    static bool IsPlain(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';
}
