/*
 * Fills the asset registry with a build function for each window, keyed by an address made of a
 * prefix and the window's class name. A window with one layout gets a single address, while one
 * that depends on the orientation gets a portrait and a landscape address. Register also adds
 * things that are not windows, such as the window settings, the console panel and the suit signs,
 * and lets the table's HUD and the foundation art register their own. Only functions are stored,
 * so a window asked for by address must have been registered here first.
 */
using Velloway.Events.Gems.Views;
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Trophies;
using Velloway.Goals.Journey.Map;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;
using Velloway.Progress.Offers;
using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Progress.Win;
using Velloway.Services.Debug;
using Velloway.Services.MoreGames;
using Velloway.Services.Rating;
using Velloway.Skins.Art;
using Velloway.Table.Cards;
using Velloway.Table.Faces;
using Velloway.Table.Hud;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Legacy;
using Velloway.Ui.Menu;
using Velloway.Ui.Settings;

namespace Velloway.App;

/// <summary>Every window's template, under the addresses that the window manager asks for. Nothing is built until shown.</summary>
static class WindowCatalog
{
    /// <summary>
    /// A new window needs one line here. The type argument supplies only the address and the method
    /// supplies only the content, and the compiler does not check that the two belong together, so
    /// a mismatched pair would open the wrong window.
    /// </summary>
    public static void Register()
    {
        Add<ConfirmableWindow>(ConfirmableWindow.Build);
        Add<DialogPopUpWindow>(DialogPopUpWindow.Build);
        Add<ContinueGameWindow>(ContinueGameWindow.Build);
        Add<EndGameWindow>(EndGameWindow.Build);
        // This one call yields two addresses, the portrait and the landscape prefix each followed
        // by "StatsWindow", and none under the prefix that Add uses.
        AddTurning<StatsWindow>(StatsWindow.Build);
        Add<UnlockFeatureWindow>(UnlockFeatureWindow.Build);
        Add<IlluminateFeatureWindow>(IlluminateFeatureWindow.Build);
        Add<MenuWindow>(MenuWindow.Build);
        Add<MissionsWindow>(MissionsWindow.Build);
        Add<JourneyWindow>(JourneyWindow.Build);
        Add<JourneyGuideWindow>(JourneyGuideWindow.Build);
        Add<CongratulationJourneyWindow>(CongratulationJourneyWindow.Build);
        Add<RateUsWindow>(RateUsWindow.Build);
        Add<ReviewDialogWindow>(ReviewDialogWindow.Build);
        Add<OtherGamesWindow>(OtherGamesWindow.Build);
        AddTurning<CalendarWindow>(CalendarWindow.Build);
        AddTurning<TrophyRoomWindow>(TrophyRoomWindow.Build);
        Add<UnlockDailyChallengeFeatureWindow>(UnlockDailyChallengeFeatureWindow.Build);
        Add<SettingsWindow>(SettingsWindow.Build);
        Add<ChangeRuleWarningWindow>(ChangeRuleWarningWindow.Build);
        Add<SettingsSkinWindow>(SettingsSkinWindow.Build);
        Add<ThemePopupWindow>(ThemePopupWindow.Build);
        Add<GameRulesWindow>(GameRulesWindow.Build);
        Add<MoreGamesWindow>(MoreGamesWindow.Build);
        Add<AboutWindow>(AboutWindow.Build);
        Add<RouletteWheelWindow>(RouletteWheelWindow.Build);
        Add<CongratulationWindow>(CongratulationWindow.Build);
        Add<ProposeByRewardWindow>(ProposeByRewardWindow.Build);
        Add<ProposeMagicWandWindow>(ProposeMagicWandWindow.Build);
        // The address takes the class name as it is, without its namespace, so this one ends in
        // "NoMovesWithoutWands" with no "Window" after it. Renaming a class changes its address
        // too.
        Add<NoMovesWithoutWands>(NoMovesWithoutWands.Build);
        Add<GotMagicWandsWindow>(GotMagicWandsWindow.Build);
        Add<WelcomeBackWindow>(WelcomeBackWindow.Build);
        Add<ProposeActionWindow>(ProposeActionWindow.Build);
        Add<LuckyDealPopUp>(LuckyDealPopUp.Build);
        AddTurning<MergeCollectionInventoryWindow>(MergeCollectionInventoryWindow.Build);
        Add<NewMergeCollectionEventWindow>(NewMergeCollectionEventWindow.Build);
        Add<NewCollectionEventWindow>(NewCollectionEventWindow.Build);
        AddTurning<CollectionRewardWindow>(CollectionRewardWindow.Build);

        // Not windows, but what the screens ask for by address.
        Assets.Add(WindowSettings.ResourceName, () => new WindowSettings { RulePref = GameRulesScreen.Create().Hidden() });
        // The console panel brings its own fixed address, so it bypasses Add and its prefix.
        Assets.AddTemplate(ConsolePanelView.Address, ConsolePanelView.Build);
        AddSuitSigns();
        HudTemplate.Register();
        PackFoundationArt.Register();
    }

    /// <summary>The suit signs that titles such as "Collect 15 hearts" draw inline, under the names that card texts use.</summary>
    static void AddSuitSigns()
    {
        // The loop variable is new in each round, so each stored function keeps its own suit and
        // the hearts address does not end up drawing spades. The sign is made when the function is
        // called, not here.
        foreach (int suit in (int[])[Suits.Diamonds, Suits.Hearts, Suits.Clubs, Suits.Spades])
            Assets.Add(Label.InlineSpritePrefix + CardItem.GetSuitSpriteName(suit), () => Suits.InText(suit));
    }

    /// <summary>One template for both orientations.</summary>
    static void Add<T>(Template template) where T : Window =>
        Assets.AddTemplate(WindowResourceProvider.MultiscreenPrefix + typeof(T).Name, template);

    /// <summary>
    /// A template that lays the window out for the orientation it is built in, so that the window manager builds it again
    /// when the screen turns.
    /// </summary>
    static void AddTurning<T>(Template template) where T : Window
    {
        // Both addresses share one template, which is not told which of them was asked for; it has
        // to find out the orientation itself while it builds.
        Assets.AddTemplate(WindowResourceProvider.PortraitPrefix + typeof(T).Name, template);
        Assets.AddTemplate(WindowResourceProvider.LandscapePrefix + typeof(T).Name, template);
    }
}
