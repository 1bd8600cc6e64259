/*
 * Checks SettingsModel: how it loads its JSON file, converts values for each reader, reports
 * changes and saves. WithFile puts a file in place before the boot, so the model from the Injector
 * has already loaded it when a test asks for it. Damaged reads the copies of bad content that are
 * kept aside.
 */
using Velloway.Foundation.Settings;
using static Velloway.Foundation.Settings.GameSettings;

namespace Velloway.Tests.Foundation.Settings;

public class SettingsModelTests
{
    [Fact]
    public void The_file_reads_back_by_the_type_each_reader_asks_for()
    {
        // The file gives both numbers as a plain 2. The type argument decides the result: the
        // orientation reads as an enum or an int, and the speed as a float.
        using var game = WithFile("""{"Orientation": 2, "Autobot_speed": 2, "Sound": true, "Quick_play": false}""");
        var settings = Injector.Get<SettingsModel>();

        Assert.Equal(OrientationType.Landscape, settings.GetValue<OrientationType>(Setting.Orientation));
        Assert.Equal(2, settings.GetValue<int>(Setting.Orientation));
        Assert.Equal(2.0f, settings.GetValue<float>(Setting.AutobotSpeed));
        Assert.True(settings.GetValue<bool>(Setting.Sound));
        // A key absent from the file, and a null key below, give the default of the requested type
        // with no exception.
        Assert.False(settings.GetValue<bool>(Setting.Eureka));
        Assert.Equal(0f, settings.GetValue<float>(null));
    }

    [Fact]
    public void A_value_that_its_reader_cannot_convert_is_logged_and_reads_as_the_default()
    {
        using var game = Game.Blank();
        var settings = Injector.Get<SettingsModel>();
        // SetValue accepts a value of the wrong type. The mismatch comes out when a reader asks
        // for a bool, and then as one logged error and not as an exception.
        settings.SetValue(Setting.Sound, "loud");

        Assert.False(settings.GetValue<bool>(Setting.Sound));
        Assert.Equal(["cannot get value Sound"], game.TakeErrors());
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"Sound\": tr")]
    [InlineData("\u0000\u0001 not json")]
    public void A_file_that_is_not_an_object_gives_no_settings_and_is_kept_aside(string text)
    {
        using var game = WithFile(text);
        // A model of its own lets the listener be attached before Load, so that a change event
        // raised by the failed load would be counted.
        var settings = new SettingsModel();
        int loads = 0;
        settings.OnChanged += _ => loads++;

        settings.Load();

        Assert.False(settings.GetValue<bool>(Setting.Sound));
        Assert.Equal(0, loads);
        // The copy must equal the file's text exactly, control characters included.
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder, SettingsModel.FileName)));
    }

    [Fact]
    public void A_damaged_setting_costs_only_itself()
    {
        using var game = WithFile("""{"Sound": "yes", "Eureka": true, "Orientation": 7, "Autobot_speed": null, "Show_score": true}""");
        var settings = Injector.Get<SettingsModel>();
        game.Step();

        // The two sound values around the bad ones still load, so one bad entry does not discard
        // the file.
        Assert.Equal((false, true, true), (settings.GetValue<bool>(Setting.Sound), settings.GetValue<bool>(Setting.Eureka),
            settings.GetValue<bool>(Setting.ShowScore)));
        // The undefined number 7 reads as Auto here, whereas an undefined number in the older
        // record becomes Portrait.
        Assert.Equal(OrientationType.Auto, settings.GetValue<OrientationType>(Setting.Orientation));
        // The copy holds the raw JSON of the value, so the text keeps its quotes. The file name is
        // built from the key.
        Assert.Equal("\"yes\"", Damaged(game, "settings.Sound.txt"));
        Assert.Equal("7", Damaged(game, "settings.Orientation.txt"));
        Assert.Equal("null", Damaged(game, "settings.Autobot_speed.txt"));
    }

    [Fact]
    public void Setting_a_value_tells_the_listeners_only_when_it_changes()
    {
        using var game = Game.Blank();
        var settings = Injector.Get<SettingsModel>();
        List<string?> changes = [];
        settings.OnChanged += changes.Add;

        // An unset bool already reads as false, so this call is no change. The first true and the
        // toggle back are the two reported changes; the repeated true is silent, and so is a Load
        // with no file to read.
        settings.SetValue(Setting.Eureka, false);
        settings.SetValue(Setting.Eureka, true);
        settings.SetValue(Setting.Eureka, true);
        Assert.False(settings.ToggleBool(Setting.Eureka));
        settings.Load();

        Assert.Equal([Setting.Eureka, Setting.Eureka], changes);
    }

    [Fact]
    public void Save_writes_the_known_keys_in_their_order_and_nothing_else()
    {
        using var game = Game.Blank();
        var settings = Injector.Get<SettingsModel>();
        settings.SetValue(Setting.AutobotSpeed, 1.5f);
        // The model accepts an unknown key in memory, but Save skips it because it is not among
        // SettingsModel.Keys.
        settings.SetValue("Debug_overlay", true);
        settings.SetValue(Setting.Sound, true);
        settings.SetValue(Setting.Orientation, OrientationType.Landscape);

        // The values were set in another order, and the output follows the key list. Keys never
        // set are left out, and the enum is written as its number.
        settings.Save();
        game.Step();

        Assert.Equal("""
            {
              "Orientation": 2,
              "Sound": true,
              "Autobot_speed": 1.5
            }
            """, File.ReadAllText(Path.Combine(game.Device.DataFolder, SettingsModel.FileName)));
    }

    [Fact]
    public void Settings_that_were_never_saved_are_written_at_quit()
    {
        using var game = Game.Blank();
        Injector.Get<SettingsModel>().SetValue(Setting.AutobotSpeed, 3f);

        // Save is not called, so the value can come back only if quitting writes it.
        game.Restart();

        Assert.Equal(3f, Injector.Get<SettingsModel>().GetValue<float>(Setting.AutobotSpeed));
    }

    [Fact]
    public void The_keys_are_the_sixteen_stored_names_in_order()
    {
        // Save writes in this order, and the names are the keys in players' files; a renamed one
        // would no longer find its stored value.
        Assert.Equal(
        [
            "Orientation", "Sound", "Deal_one_card", "Quick_play", "Quick_play_greedy_mode", "Auto_tap_move", "Auto_hint",
            "Eureka", "Left_hand_mode", "IQ_mode", "Show_score", "Show_timer", "Auto_complete", "Show_card_dance",
            "Notifications", "Autobot_speed",
        ], SettingsModel.Keys());
    }

    static Game WithFile(string text) =>
        Game.Blank(new() { BeforeBoot = game => File.WriteAllText(Path.Combine(game.Device.DataFolder, SettingsModel.FileName), text) });

    static string Damaged(Game game, string name) => File.ReadAllText(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder, name));
}
