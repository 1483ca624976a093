/*
 * Runs the shop from one set of cells that Init builds out of the enabled data and that lasts
 * until Shutdown. Each Show borrows the HUD, points gold flights at the bank's own counter and
 * refreshes the cells before they slide in; Hide puts the HUD back. While the screen is up, a
 * reset of a free item refreshes the cells too. A cell that runs out of items reports it through
 * OnBankCellEmpty, and RemoveCell then takes it out of the list and destroys it.
 */
namespace Tarnwick.Game;

/// <summary>The shop: a list of cells with whatever the player can still buy, under a gold counter of its own.</summary>
public sealed class BankScreen : PausingScreen
{
    private readonly List<BankCell> bankCells = [];
    private ShopService shopService = null!;
    private HudService hudService = null!;
    private UiCollectCurrencyService flights = null!;

    public required Button CloseButton { get; init; }
    public required ScrollView ContentView { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Bank;

    public IReadOnlyList<BankCell> BankCells => bankCells;

    public override void Init()
    {
        base.Init();
        shopService = Shared<ShopService>.Get();
        hudService = Shared<HudService>.Get();
        flights = Shared<UiCollectCurrencyService>.Get();
        Shared<PurchaseService>.Get().FetchAvailableProducts();
        foreach (var cellData in Shared<BankData>.Get().BankCellDatas.Where(cellData => cellData.IsEnabled))
            CreateCell(cellData);
    }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(CloseButton, CloseWithClick);
        shopService.OnResetFreeShopItem += UpdateCells;
        // Undoes the subscription above, so that showing the screen again does not leave two
        // handlers behind.
        UntilHidden(() => shopService.OnResetFreeShopItem -= UpdateCells);

        TakeOverHud();
        ContentView.ScrollTo(0);
        // Comes before the entrance: a refresh can remove cells from bankCells, which must not
        // happen while ForEach walks the list.
        UpdateCells();
        bankCells.ForEach(cell => cell.Show(isForceShown));
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        GiveBackHud(isImmediately);
        return base.Hide(isImmediately);
    }

    public override void Shutdown()
    {
        base.Shutdown();
        flights.ClearOverrideCollectedCurrencyHud(ResourceType.Gold);
        // Walks a copy, since RemoveCell takes each cell out of bankCells.
        foreach (var cell in bankCells.ToArray())
            RemoveCell(cell);
    }

    // The screen beneath must not see its state begin anew.
    protected override void Resume() => RuntimeData.GameplayState = PreviousGameplayState;

    private void TakeOverHud()
    {
        hudService.HideHudElement(HudElementType.SoftResources, isImmediately: true);
        hudService.HideHudElement(HudElementType.LivesLabel, isImmediately: true);
        hudService.HideHudElement(HudElementType.SettingsButton, isImmediately: true);
        hudService.ShowHudElement(HudElementType.BankSoftResources);

        // Flights under way are finished before gold gets a new target.
        flights.CompleteActiveProcesses();
        var counter = hudService.GetHudElement<ICollectCurrencyHudElement>(HudElementType.BankSoftResources);
        flights.OverrideCollectedCurrencyHud(ResourceType.Gold, counter);
    }

    private void GiveBackHud(bool isImmediately)
    {
        // Main gameplay and the main menu get gold, settings and lives back, single-level gameplay
        // gets no lives, and other modes get none of the three.
        var hasLives = RuntimeData.GameMode is GameMode.MainGameplay or GameMode.MainMenu;
        if (hasLives || RuntimeData.GameMode == GameMode.SingleLevelGameplay)
        {
            hudService.ShowHudElement(HudElementType.SoftResources, isImmediately: true);
            hudService.ShowHudElement(HudElementType.SettingsButton, isImmediately: true);
        }

        // The pattern looks at the first active screen alone; with no active screen it does not
        // match, so the lives are shown.
        if (hasLives && UiService.ActiveScreens is not [{ ScreenType: UiScreenType.Calendar }, ..])
            hudService.ShowHudElement(HudElementType.LivesLabel, isImmediately: true);
        hudService.HideHudElement(HudElementType.BankSoftResources, isImmediately);
    }

    private void CreateCell(BankCellData cellData)
    {
        var cell = BankCellTemplate.Of(cellData.BankCellTemplate).Instantiate(ContentView.Content).Get<BankCell>();
        cell.Init(shopService, cellData);
        cell.OnBankCellEmpty += RemoveCell;
        bankCells.Add(cell);
        // Init raises no OnBankCellEmpty, so a cell with nothing on sale from the start is removed
        // here.
        if (cell.Items.Count == 0)
            RemoveCell(cell);
    }

    private void RemoveCell(BankCell cell)
    {
        cell.OnBankCellEmpty -= RemoveCell;
        cell.Shutdown();
        bankCells.Remove(cell);
        cell.Object.Inactive().Destroy();
    }

    private void UpdateCells()
    {
        // Backwards, because UpdateView can remove its own cell from the list. If cell 1 of 0 to 2
        // goes, cell 2 moves to index 1 but has had its turn, and the loop goes on with 0.
        for (var i = bankCells.Count - 1; i >= 0; i--)
            bankCells[i].UpdateView();
    }
}
