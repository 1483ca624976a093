namespace Tarnwick.Game;

/// <summary>
/// Where everything on the HUD stands. All places lie in a column as wide as the tray, hung from the top, the middle or the bottom of
/// the screen, so they keep clear of each other in any window. Places overlap only where no mode shows both.
/// </summary>
public sealed class HudLayout
{
    public const float ColumnWidth = 1080;

    /// <summary>The edition whose menu holds the widgets.</summary>
    public static readonly HudLayout WithMainMenu = new(hasMainMenu: true);

    /// <summary>The edition without a menu, whose widgets take a row above the tray.</summary>
    public static readonly HudLayout WithWidgets = new(hasMainMenu: false);

    private const float HalfHeight = 960;
    private const float CountersRow = 78;
    private const float LevelRow = 218;
    private const float WidgetsRow = 358;
    private const float StreakRow = 286;
    private const float ActionsRow = 98;

    private readonly bool hasMainMenu;

    private HudLayout(bool hasMainMenu) => this.hasMainMenu = hasMainMenu;

    /// <summary>Whether the widgets stand in the menu's columns, each alone in its row, rather than in a row of their own.</summary>
    public bool HasMainMenu => hasMainMenu;

    public HudPlace Gold => Top(-332, CountersRow, 290, 76);
    public HudPlace Lives => Top(50, CountersRow, 320, 76);
    public HudPlace Settings => Top(462, CountersRow, 112, 118);

    /// <summary>Beside the settings: the bank, the way to the menu or a restart, whichever the mode has.</summary>
    public HudPlace CornerButton => Top(330, CountersRow, 112, 118);

    public HudPlace LevelBar => Top(0, LevelRow, 860, 130);

    /// <summary>With a menu, the bar rises a little, at its full width, to leave the win streak a row of its own below it.</summary>
    public HudPlace LevelBarBesideStreak => hasMainMenu ? Top(0, LevelRow - 16, 860, 130) : LevelBar;

    /// <summary>
    /// A row of its own under the level bar. Without a menu it shares the widgets' row; with one, it tucks in under the bar between
    /// its star and its coin, and the tray sinks to make room (<see cref="BoardEdgeBesideStreak"/>).
    /// </summary>
    public HudPlace StreakPanel => hasMainMenu ? Top(-50, StreakRow, 400, 94) : Top(-20, WidgetsRow, 400, 110);
    /// <summary>
    /// While no streak runs, the vault and its gold are away, and the panel's hint takes their room as well: up to the bar's goal coin
    /// with a menu, up to the widget beside it without one. It stays inside the panel's own height.
    /// </summary>
    public HudPlace StreakHint => hasMainMenu ? Top(10, StreakRow, 520, 90) : Top(60, WidgetsRow, 560, 100);

    public HudPlace StreakVault => hasMainMenu ? StreakPanel.Beside(260, 6, 104, 96) : StreakPanel.Beside(280, 14, 140, 104);

    /// <summary>
    /// With a menu it lies beside the vault, under the bar's goal coin, so that the row and the tray under it rise; without one, on the
    /// vault's foot, as the widget to its right leaves no room beside it.
    /// </summary>
    public HudPlace StreakGold => hasMainMenu ? StreakVault.Beside(110, -14, 108, 44) : StreakVault.Beside(0, -54, 104, 44);

    public HudPlace CalendarWidget => hasMainMenu ? MenuWidget(0) : RowWidget(-462);
    public HudPlace EventsWidget => hasMainMenu ? MenuWidget(1) : RowWidget(-304);
    public HudPlace DailyRewards => hasMainMenu ? MenuWidget(2) : RowWidget(454);
    public HudPlace StreakWidget => MenuWidget(3);

    /// <summary>
    /// The menu's top row, the calendar's tile and the first offer's, stands above the level's disc in every window shape, with open
    /// screen between its two tiles: a caption's plate may reach this far past either tile into it. The rows below stand beside the
    /// disc and its stand, which leave no room.
    /// </summary>
    public const float MenuTopRowRoom = 88;

    /// <summary>The menu's column of offers, which fills from its top edge.</summary>
    public HudPlace Offers => Top(422, 555, 180, 700);

    public HudPlace SingleLevelPanel => Top(0, LevelRow + 6, 860, 140);

    /// <summary>Covers the counters and the level bar while a booster waits, and leaves the tray free.</summary>
    public HudPlace BoosterHint => Top(0, 148, 1056, 272);

    /// <summary>With a menu, it reaches down over the win streak's row as well, so that it hides the panel whole or not at all.</summary>
    public HudPlace BoosterHintBesideStreak => hasMainMenu ? Top(0, 178, 1056, 332) : BoosterHint;

    /// <summary>The tray's far edge. It hangs from the middle, so a tall window leaves equal room above and below the tray.</summary>
    public HudPlace BoardEdge => Edge(hasMainMenu ? 310 : 440);

    /// <summary>
    /// The far edge of a main board under the win streak's panel. The camera stays as it is, so the tray sinks no further than the
    /// room between it and the boosters allows.
    /// </summary>
    public HudPlace BoardEdgeBesideStreak => Edge(hasMainMenu ? 348 : 440);

    /// <summary>On the tray's far rim, where it hides no top coin.</summary>
    public HudPlace EndLevelButton => OnRim(BoardEdge);

    public HudPlace EndLevelButtonBesideStreak => OnRim(BoardEdgeBesideStreak);

    public HudPlace Praise => OverTopRow(BoardEdge);

    public HudPlace PraiseBesideStreak => OverTopRow(BoardEdgeBesideStreak);

    /// <summary>Like every place at the bottom, it is used with <see cref="HudBuilder.AboveBanner"/>.</summary>
    public HudPlace Deal => Bottom(0, ActionsRow, 380, 164);

    /// <summary>Its items are 144 wide and stand 280 and 440 to either side of the deal.</summary>
    public HudPlace Boosters => Bottom(0, ActionsRow - 6, ColumnWidth, 152);

    public HudPlace SingleLevelBottomPanel => Bottom(0, ActionsRow - 4, 800, 184);
    public HudPlace ControlPanel => Bottom(0, 72, ColumnWidth, 144);
    public HudPlace StartButton => Bottom(0, 170, 620, 210);

    public HudPlace MenuProgress => Bottom(0, 410, 1040, 150);

    public HudPlace MenuLevel => Top(0, 270, 150, 150);

    private static HudPlace Top(float x, float depth, float width, float height) =>
        new(Anchor.Top, new Vector2(x, -depth), new Vector2(width, height));

    private static HudPlace Bottom(float x, float y, float width, float height) =>
        new(Anchor.Bottom, new Vector2(x, y), new Vector2(width, height));

    private static HudPlace Edge(float depth) => new(Anchor.Center, new Vector2(0, HalfHeight - depth), Vector2.Zero);

    private static HudPlace OnRim(HudPlace edge) => edge.Beside(0, -44, 420, 116);

    private static HudPlace OverTopRow(HudPlace edge) => edge.Beside(0, -190, 1000, 200);

    private static HudPlace RowWidget(float x) => Top(x, WidgetsRow, 136, 136);

    private static HudPlace MenuWidget(int index) => Top(-430, 300 + 230 * index, 176, 190);
}

/// <summary>A rectangle of the HUD, whose centre is measured from a point of the screen.</summary>
public readonly record struct HudPlace(Vector2 Anchor, Vector2 Center, Vector2 Size)
{
    /// <summary>Another place, measured from this one's centre.</summary>
    public HudPlace Beside(float x, float y, float width, float height) =>
        new(Anchor, Center + new Vector2(x, y), new Vector2(width, height));
}
