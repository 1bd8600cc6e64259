using Velloway.Foundation.Config;

namespace Velloway.Services.Rating;

/// <summary>The game's addresses outside itself. They are configuration keys, so that they can change without an update.</summary>
public static class Addresses
{
    public const string StorePageKey = "store_url";
    public const string PrivacyPageKey = "privacy_url";
    public const string SupportEmailKey = "support_email";

    public static string StorePage => Read(StorePageKey);

    public static string PrivacyPage => Read(PrivacyPageKey);

    public static string SupportEmail => Read(SupportEmailKey);

    static string Read(string key) => RemoteConfigStore.Instance.Get(key, "").Trim();
}
