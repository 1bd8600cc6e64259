/*
 * SettingsModel collects these constants by reflection and saves their values in the order
 * declared here, so a new public string constant becomes a stored setting with no other
 * registration. Changing a constant's text cuts it off from the value already saved under the old
 * text. When a file is loaded, TypeOf decides which values fit a key, and a key without an arm of
 * its own accepts only true or false.
 */
namespace Velloway.Foundation.Settings;

/// <summary>The keys of the player's settings, as they are stored.</summary>
public static class Setting
{
    public const string Orientation = "Orientation";
    public const string Sound = "Sound";
    public const string DealOneCard = "Deal_one_card";
    public const string QuickPlay = "Quick_play";
    public const string QuickPlayGreedyMode = "Quick_play_greedy_mode";
    public const string AutoTapMove = "Auto_tap_move";
    public const string AutoHint = "Auto_hint";
    public const string Eureka = "Eureka";
    public const string LeftHandMode = "Left_hand_mode";
    public const string IqMode = "IQ_mode";
    public const string ShowScore = "Show_score";
    public const string ShowTimer = "Show_timer";
    public const string AutoComplete = "Auto_complete";
    public const string ShowCardDance = "Show_card_dance";
    public const string Notifications = "Notifications";
    /// <summary>
    /// A whole number in the file fits too: 2 is read as a long, accepted for the float, and
    /// converted by GetValue.
    /// </summary>
    public const string AutobotSpeed = "Autobot_speed";

    /// <summary>The type of a key's value; every key but two holds a bool.</summary>
    public static Type TypeOf(string key) => key switch
    {
        Orientation => typeof(GameSettings.OrientationType),
        AutobotSpeed => typeof(float),
        _ => typeof(bool),
    };
}
