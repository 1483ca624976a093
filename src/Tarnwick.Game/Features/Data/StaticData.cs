/*
 * Loads the game's tuning from the JSON files under data and publishes it through Shared. Load
 * builds the object, and its initialisers read the fixed sections at once, so a bad file fails
 * there and not later. Init must follow: it picks the per-player variants from the current config,
 * readies and registers them, then readies the fixed sections and registers those. Until Init has
 * run, the variants are unread and nothing has been registered by this class. Samples stands
 * apart, and yields the text of the files without building any section.
 */
namespace Tarnwick.Game;

/// <summary>All tuning that ships with the game, one section a file of content/data.</summary>
public sealed class StaticData
{
    /// <summary>
    /// Initialisers run from top to bottom, so this is the first file read. It only lists the names
    /// of variants; the variants themselves are read in Init.
    /// </summary>
    private readonly DataVariants variants = Read<DataVariants>("variants");
    /// <summary>
    /// Null until Init has run, whatever the declared type says.
    /// </summary>
    private StagesProgressData stagesProgressData = null!;

    /// <summary>
    /// The constructor body runs after the property initialisers, so every section named here
    /// already exists. The resources section has no property of its own and is reached through this
    /// list or through Shared.
    /// </summary>
    private StaticData() => DataSections =
    [
        PrefabsLookup, GameFlow, Audio, Taptic, Input, Camera, Ui, Ua, Shop, Gameplay, Deal, VisualPresets, Rewards, Events,
        CalendarLevels, BankData, Offers, Read<ResourcesData>("resources"),
    ];

    public PrefabsLookup PrefabsLookup { get; } = new();
    public GameFlowData GameFlow { get; } = new();
    public AudioData Audio { get; } = Read<AudioData>("audio");
    public TapticData Taptic { get; } = Read<TapticData>("taptic");
    public InputData Input { get; } = new();
    public CameraData Camera { get; } = Read<CameraData>("camera");
    public UiData Ui { get; } = Read<UiData>("ui");
    public UaData Ua { get; } = Read<UaData>("ua");
    public ShopData Shop { get; } = new();
    public GameplayData Gameplay { get; } = Read<GameplayData>("gameplay");
    public DealData Deal { get; } = Read<DealData>("deal");
    public VisualPresetsData VisualPresets { get; } = Read<VisualPresetsData>("visual-presets");
    public RewardsData Rewards { get; } = Read<RewardsData>("reward-chests");
    public EventsData Events { get; } = Read<EventsData>("events");
    public CalendarLevelsData CalendarLevels { get; } = Read<CalendarLevelsData>("calendar");
    public BankData BankData { get; } = Read<BankData>("bank");
    public OffersData Offers { get; } = Read<OffersData>("offers");

    /// <summary>Every section that is the same for all players.</summary>
    public IReadOnlyList<DataSection> DataSections { get; }

    /// <summary>
    /// The index after clamping, so it names the variant really in use even when the config asked
    /// for another.
    /// </summary>
    public int StagesConfigIndex { get; private set; }

    /// <summary>The files of every section, of the variants that a player may get, and of the race's tuning, for rehearsing
    /// their reading.</summary>
    public static IEnumerable<(Type Type, string Text)> Samples(ContentFolder folder)
    {
        (Type Type, string Name)[] files =
        [
            (typeof(DataVariants), "variants"), (typeof(AudioData), "audio"), (typeof(TapticData), "taptic"),
            (typeof(CameraData), "camera"), (typeof(UiData), "ui"), (typeof(UaData), "ua"), (typeof(GameplayData), "gameplay"),
            (typeof(DealData), "deal"), (typeof(VisualPresetsData), "visual-presets"), (typeof(RewardsData), "reward-chests"),
            (typeof(EventsData), "events"), (typeof(CalendarLevelsData), "calendar"), (typeof(BankData), "bank"),
            (typeof(OffersData), "offers"), (typeof(ResourcesData), "resources"), (typeof(LeaderboardData), "leaderboard"),
        ];
        (Type Type, string Folder)[] variants =
        [
            (typeof(StagesProgressData), "stages"), (typeof(EconomicsData), "economics"), (typeof(RewardsLookup), "rewards"),
            (typeof(DailyRewardsData), "daily-rewards"),
        ];
        // Nothing is read until the result is enumerated, and a second enumeration reads the files
        // again. Variant folders are listed whole, so a file counts even if no config selects it.
        return files.Select(file => (file.Type, folder.ReadText($"data/{file.Name}.json")))
            .Concat(variants.SelectMany(variant => folder.List($"data/{variant.Folder}").Select(path => (variant.Type, folder.ReadText(path)))));
    }

    /// <exception cref="ContentException">A file is missing, or has a member that is unknown or mistyped.</exception>
    public static StaticData Load() => new();

    /// <summary>Chooses this player's variants, then readies every section and registers it under its own type.</summary>
    public void Init()
    {
        if (DataSections.Contains(null))
            throw new InvalidOperationException("StaticData: Some data sections are null! Call UpdateLinks in editor.");

        var config = MurrelGameConfig.Current;
        // With three variants, a configured 7 becomes 2 and a -1 becomes 0. An empty list makes
        // Clamp throw, since its upper bound would be -1.
        StagesConfigIndex = Math.Clamp(config.StagesConfig, 0, variants.StagesProgresses.Length - 1);
        stagesProgressData = InitVariant<StagesProgressData>(variants.StagesProgresses, StagesConfigIndex);
        InitVariant<EconomicsData>(variants.EconomicsData, config.EconomicsConfig);
        InitVariant<RewardsLookup>(variants.RewardsLookups, config.EconomicsConfig);
        InitVariant<DailyRewardsData>(variants.DailyRewardsData, config.EconomicsConfig);

        // Two passes, so that no fixed section is registered before all of them have been readied.
        // The variants are already registered by now.
        foreach (var section in DataSections)
            section.Init();
        foreach (var section in DataSections)
            Shared.Set(section);
    }

    public StagesProgressData GetCurrentStagesProgressData() => stagesProgressData;

    private static T Read<T>(string name) => Content.Load<T>($"data/{name}.json");

    /// <summary>
    /// Reads, readies and registers one variant. The names are paths under data without the .json
    /// ending, because Read adds both. The index is clamped to each list by itself, so the three
    /// lists that share the economics index may differ in length.
    /// </summary>
    private static T InitVariant<T>(string[] names, int index)
        where T : DataSection
    {
        var variant = Read<T>(names[Math.Clamp(index, 0, names.Length - 1)]);
        variant.Init();
        Shared<T>.Set(variant);
        return variant;
    }
}
