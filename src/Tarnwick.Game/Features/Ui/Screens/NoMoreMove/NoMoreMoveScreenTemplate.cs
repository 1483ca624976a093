/*
 * Builds the object tree of the screen shown when a board has no moves left, and wires it to its
 * script. Build makes an offer card and five pages, one per module: shuffle offer, loss warning,
 * life refill, restart and full lives. Each page method lays out a panel, collects its buttons and
 * labels through out parameters, attaches a module that holds them, and hands the module back.
 * Build then passes the modules to NoMoreMoveScreen. Captions built with a null key get their text
 * from the module when it is shown.
 */
namespace Tarnwick.Game;

internal static class NoMoreMoveScreenTemplate
{
    private const string Placement = "no_more_moves";
    /// <summary>
    /// Two buttons of 386 and the gap of 28 in PriceButtons make a row 800 wide, which fits the 920
    /// of the page room in Build. Widening a button by more than 60 would overrun it.
    /// </summary>
    private const float PriceButtonWidth = 386;
    private const float PriceButtonHeight = 200;
    private const float PriceTextSize = 54;

    public static SceneObject Build()
    {
        var card = Kit.OfferCard(
                Tone.Booster, "level_flow_revive_pack", Art.ChestRed, ShopItemType.ReviveBundle, Placement, out var bundle, 900)
            .Holding(Kit.Sticker(null, out var discount).Pinned(Anchor.TopLeft, 110, -4));
        // First throws if the card has no view for infinite lives, so the screen can't be built
        // unless the revive bundle contains that reward. The label's object also gets a
        // LocalizedUiTextLabel below, which gives the screen a handle on its text.
        var infiniteLives = bundle.RewardViews.First(view => view.RewardInfo == RewardInfo.InfinityLives).Label;
        // Building the pages also fills the five module variables that the screen's initialiser
        // reads further down. A new page needs an entry here and a property there.
        SceneObject[] pages =
            [Offer(out var offer), Loss(out var loss), Refill(out var refill), Restart(out var restart), Full(out var full)];

        // The pages have a fixed room, so that the card stays put while they change.
        var room = Ui.Node("Pages", pages.Select(page => page.Inactive())).Sized(920, 840);
        return Kit.Screen("NoMoreMove", Ui.Column(60, room, card).Shifted(0, -60))
            .With(new NoMoreMoveScreen
            {
                ShuffleOfferModule = offer,
                ProgressionItemsLossModule = loss,
                RefillLifeModule = refill,
                RestartModule = restart,
                FullLivesModule = full,
                PurchaseOfferItemView = bundle,
                LocalizedInfinityLivesLabel = infiniteLives.Object.Add(new LocalizedUiTextLabel()),
                LocalizedDiscountLabel = discount,
            });
    }

    /// <summary>
    /// The count label sits on the rent slot icon, so hiding the icon takes the count with it. The
    /// module does so while the player has no revives behind them.
    /// </summary>
    private static SceneObject Offer(out ShuffleOfferModule module) =>
        Kit.Panel(Kit.Ribbon(LocalizationKeys.LevelOutOfSpace, out _, Tone.Danger), out var skip,
                Ui.Row(50,
                    Kit.Showcase(Kit.Icon(Art.Shuffle, 270)),
                    Kit.Icon(Art.RentSlot, 230).As(out var rentSlot)
                        .Holding(Kit.Label(TextStyle.Light(68), out var rentSlots).Wide(160).Pinned(Anchor.BottomRight, -20, 24))),
                Kit.Caption("level_flow_shuffle_offer", out var description),
                PriceButtons(out var ad, out var adLabel, out var pay, out var payLabel))
            .With(new ShuffleOfferModule
            {
                LocalizedDescriptionLabel = description,
                RentSlotBoosterView = rentSlot,
                RentSlotCountLabel = rentSlots,
                ShuffleButton = pay,
                AdsShuffleButton = ad,
                SkipButton = skip,
                LocalizedAdsShuffleCostLabel = adLabel,
                LocalizedShuffleCostLabel = payLabel,
            }, out module);

    /// <summary>
    /// ProgressionItemsLossModule derives from ShuffleOfferModule, but this page sets neither
    /// RentSlotBoosterView nor RentSlotCountLabel. They stay null, so the base Show leaves the
    /// keep-streak caption alone instead of replacing it with the booster text. The empty row is
    /// filled with the lost items at each Show.
    /// </summary>
    private static SceneObject Loss(out ProgressionItemsLossModule module) =>
        Kit.Panel(Kit.Ribbon("level_flow_are_you_sure", out _, Tone.Danger), out var skip,
                Ui.Row(40).As(out var items),
                Kit.Caption("level_flow_keep_streak", out var description),
                PriceButtons(out var ad, out var adLabel, out var pay, out var payLabel))
            .With(new ProgressionItemsLossModule
            {
                LossItemsParent = items,
                LocalizedDescriptionLabel = description,
                ShuffleButton = pay,
                AdsShuffleButton = ad,
                SkipButton = skip,
                LocalizedAdsShuffleCostLabel = adLabel,
                LocalizedShuffleCostLabel = payLabel,
            }, out module);

    /// <summary>
    /// The shared price buttons take other roles here: the ad gives one life, and the gold price
    /// refills them.
    /// </summary>
    private static SceneObject Refill(out RefillLifeModule module) =>
        Kit.Panel(Kit.Ribbon("lives_title", out _), out var close,
                LivesIcon.Build(270, out var icon),
                NextLifeTimer.Build(out var timer),
                PriceButtons(out var ad, out var adLabel, out var pay, out var payLabel))
            .With(new RefillLifeModule
            {
                CloseButton = close,
                Timer = timer,
                RefillLivesButton = pay,
                LocalizedRefillLabel = payLabel,
                AddOneLifeButton = ad,
                LocalizedAddOneLifeLabel = adLabel,
                LivesIcon = icon,
            }, out module);

    /// <summary>
    /// The ribbon has no key because RestartModule.Show writes the level number into its label. The
    /// heart is captured apart from the board icon so that it can be hidden while lives are
    /// infinite.
    /// </summary>
    private static SceneObject Restart(out RestartModule module) =>
        Kit.Panel(Kit.Ribbon(null, out var title, Tone.Danger), out var close,
                Ui.Row(30, Kit.Icon(Art.FullBoard, 270), Kit.Icon(Art.BrokenHeart, 230).As(out var heart)),
                Kit.Caption("level_flow_try_again_text"),
                Kit.Button(Tone.GoOn, "level_flow_try_again", out var restart, Glyph.Restart))
            .With(new RestartModule { TitleLabel = title.Label, LifeGO = heart, RestartButton = restart, CloseButton = close }, out module);

    /// <summary>
    /// Both buttons go into NextButtons, so closing this page and continuing from it are handled
    /// alike.
    /// </summary>
    private static SceneObject Full(out FullLivesModule module) =>
        Kit.Panel(Kit.Ribbon("lives_title", out _), out var close,
                LivesIcon.Build(270, out _),
                Kit.Caption("lives_full", TextStyle.Ink(56)),
                Kit.Button(Tone.GoOn, "ui_continue", out var next))
            .With(new FullLivesModule { NextButtons = [next, close] }, out module);

    /// <summary>An ad and a price side by side, each a caption over its cost, so that both read in one manner.</summary>
    private static SceneObject PriceButtons(out Button ad, out LocalizedUiTextLabel adLabel, out Button pay, out LocalizedUiTextLabel payLabel) =>
        Ui.Row(28,
            Kit.AdPriceButton(out ad, out adLabel, PriceTextSize).Sized(PriceButtonWidth, PriceButtonHeight),
            Kit.Button(Tone.GoOn, null, out pay, out payLabel, textSize: PriceTextSize).Sized(PriceButtonWidth, PriceButtonHeight));
}
