/*
 * Fills a cell with the items of its rows that are on sale and keeps it current as they are
 * bought. Init creates the items and sizes the cell; UpdateView, run by every purchase and by the
 * screen, drops items that are open, puts the next of the row in their place where one is on sale,
 * and reports when none is left. Whoever handles that report shuts the cell down and destroys it.
 */
namespace Tarnwick.Game;

/// <summary>A header over a grid of items. An item that is bought for good leaves it, and may make way for the next of its row.</summary>
public class BankCell : SceneComponent
{
    public const float HeaderHeight = 180;

    private const float SlideWidths = 1.5f;
    private const float SlideSeconds = 0.5f;
    private const float SlideOvershoot = 0.6f;
    private const float SlideStagger = 0.05f;

    /// <summary>
    /// Keyed by type, so a second item of the same type in the cell makes Add throw.
    /// </summary>
    private readonly Dictionary<ShopItemType, BankCellItem> bankCellItems = [];
    private ShopService shopService = null!;
    private BankCellData cellData = null!;

    /// <summary>Its last item has gone.</summary>
    public event Action<BankCell>? OnBankCellEmpty;

    public required Label HeaderLabel { get; init; }
    public required Graphic HeaderImage { get; init; }
    public Label? DescriptionLabel { get; init; }
    public required UiRect ItemsTransform { get; init; }

    /// <summary>The height of a grid's item over its width.</summary>
    public float CellHeightScaleFactor { get; init; } = 1;

    public IReadOnlyCollection<BankCellItem> Items => bankCellItems.Values;

    public bool HasFreeShopItem => Items.Any(item => item.ShopItem.IsResettable && !shopService.IsShopItemResets(item.ShopItem));

    /// <summary>
    /// When true, a row shows all its items on sale at once; otherwise one at a time, the next
    /// following when that one is bought.
    /// </summary>
    private static bool ShowsWholeRows => MurrelGameConfig.Current.ShowAllShopInApps > 0;

    public virtual void Init(ShopService shopService, BankCellData cellData)
    {
        (this.shopService, this.cellData) = (shopService, cellData);
        HeaderLabel.Text = InPlayersLanguage(cellData.Header);
        HeaderImage.Color = cellData.HeaderColor;
        DescriptionLabel?.Text = InPlayersLanguage(cellData.Description);

        foreach (var row in cellData.BankCellItemDatas)
        {
            // Evaluated lazily, so Take(1) stops at the first item on sale: with A open and B and
            // C on sale, the row starts at B.
            var offered = row.ShopItemTypes.Select(FindOnSale).OfType<BaseShopItem>();
            foreach (var shopItem in ShowsWholeRows ? offered : offered.Take(1))
                CreateItem(row, shopItem);
        }

        CalculateLayout();
    }

    public virtual void UpdateView()
    {
        // Walks a copy, since RemoveCellItem changes the dictionary. A replacement made on the way
        // is therefore not visited.
        foreach (var item in Items.ToArray())
        {
            if (item.ShopItem.IsOpen)
                RemoveCellItem(item);
            else
                item.UpdateView();
        }

        // Checked last, when replacements have been counted, and because the handler may destroy
        // this cell.
        if (Items.Count == 0)
            OnBankCellEmpty?.Invoke(this);
    }

    /// <summary>Slides each item in from the right, to the place that the layout has given it.</summary>
    public virtual Tween Show(bool isForceShown)
    {
        var entrance = Tween.Sequence(target: this);
        foreach (var (index, item) in Items.Index())
        {
            item.Show(isForceShown);
            // Moves the body and not the item's own rectangle, whose place belongs to the layout.
            item.Body.AnchoredPosition = new Vector2(SlideWidths * item.Rect.Width, 0);
            // All slides start together and later items take longer: item 0 needs 0.5 s with an
            // overshoot of 0.6, item 2 needs 0.6 s with 0.7.
            var lag = SlideStagger * index;
            entrance.Insert(0, Tween.AnchoredPosition(item.Body, Axis.X, 0, SlideSeconds + lag, Easing.Overshoot(SlideOvershoot + lag)));
        }

        return entrance;
    }

    public virtual void Shutdown()
    {
        foreach (var item in Items.ToArray())
            DestroyItem(item);
    }

    /// <summary>Makes the cell as tall as its header and its items.</summary>
    protected virtual void CalculateLayout()
    {
        var grid = ItemsTransform.Object.Get<GridLayout>();
        // What padding and gaps leave is shared by the columns: 1000 wide with 3 columns and gaps
        // of 26 gives 316.
        var width = (ItemsTransform.Width - grid.Padding.Left - grid.Padding.Right - grid.Spacing.X * (grid.Columns - 1)) / grid.Columns;
        grid.CellSize = new Vector2(width, CellHeightScaleFactor * width);

        // The cast keeps a part-filled row: 4 items in 3 columns make 2 rows, where integer
        // division would give 1.
        var rows = MathF.Ceiling((float)Items.Count / grid.Columns);
        this.Rect.Height = MathF.Ceiling(grid.Spacing.Y * (rows - 1) + grid.CellSize.Y * rows + grid.Padding.Bottom + HeaderHeight);
    }

    /// <summary>The data may name a text key; anything else is shown as it stands.</summary>
    private static string InPlayersLanguage(string text) =>
        Shared<LocalizationService>.Get().TryLocalize(text) is { IsSuccessful: true } found ? found.Text : text;

    private BaseShopItem? FindOnSale(ShopItemType type) =>
        shopService.TryGetAvailableShopItem(type, out var item) && !item.IsOpen ? item : null;

    private BankCellItem CreateItem(BankCellItemData row, BaseShopItem shopItem)
    {
        // Null, and so no gift, when the row opts out or the set does not hold the cell's gift.
        var gift = row.IsIgnoreFirstPurchase ? null : shopService.ShopItemsSet.GetValueOrDefault(cellData.FirstPurchaseShopItem);
        var item = BankItemTemplate.Of(row.BankCellItemTemplate).Instantiate(ItemsTransform).Get<BankCellItem>();
        item.Init(row, shopItem, gift);
        item.OnItemBuy += UpdateView;
        bankCellItems.Add(shopItem.ShopItemType, item);
        return item;
    }

    private void RemoveCellItem(BankCellItem item)
    {
        // The type after the bought one in its row: C when B of A, B, C is bought. After the last
        // it is the enum's default value.
        var next = item.Row.ShopItemTypes.SkipWhile(type => type != item.ShopItem.ShopItemType).ElementAtOrDefault(1);
        if (!ShowsWholeRows && FindOnSale(next) is { } successor)
        {
            var replacement = CreateItem(item.Row, successor);
            // Takes over the old item's place among its siblings, so the rest of the grid does not
            // shift.
            replacement.Object.SiblingIndex = item.Object.SiblingIndex;
            // Needed here, as the loop in UpdateView runs over a copy made before this item
            // existed.
            replacement.UpdateView();
        }

        // Goes only after the replacement has read its sibling index, and before the layout counts
        // the items.
        DestroyItem(item);
        CalculateLayout();
    }

    private void DestroyItem(BankCellItem item)
    {
        item.OnItemBuy -= UpdateView;
        bankCellItems.Remove(item.ShopItem.ShopItemType);
        item.Object.Inactive().Destroy();
    }
}
