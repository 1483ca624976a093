using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>How a shop item is paid for. Data files name the way in a first member, "Kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(InAppCostValue), "InApp")]
[JsonDerivedType(typeof(AdsCostValue), "Ads")]
[JsonDerivedType(typeof(FreeCostValue), "Free")]
[JsonDerivedType(typeof(SoftCurrencyCostValue), "SoftCurrency")]
[JsonDerivedType(typeof(HardCurrencyCostValue), "HardCurrency")]
[JsonDerivedType(typeof(TicketsCostValue), "Tickets")]
public abstract record BaseCostValue(CostType CostType, OpenItemMethodType OpenMethodType)
{
    protected const string FreeText = "Free";

    /// <summary>The price as a purchase button shows it.</summary>
    public abstract string GetCurrencyValue();
}

/// <summary>The price of a product of the store; it reads empty until the store has named it.</summary>
public sealed record InAppCostValue(string ProductId) : BaseCostValue(CostType.Purchase, OpenItemMethodType.Free)
{
    public override string GetCurrencyValue() => Shared<PurchaseService>.Get().GetPrice(ProductId);
}

/// <summary>A rewarded ad.</summary>
public sealed record AdsCostValue(string AdPlacement) : BaseCostValue(CostType.RewardedVideo, OpenItemMethodType.RewardedVideo)
{
    public override string GetCurrencyValue() => FreeText;
}

/// <summary>Nothing at all.</summary>
public sealed record FreeCostValue() : BaseCostValue(CostType.Free, OpenItemMethodType.Free)
{
    public override string GetCurrencyValue() => FreeText;
}

/// <summary>An amount of gold.</summary>
public sealed record SoftCurrencyCostValue(int CoinsValue) : BaseCostValue(CostType.Coins, OpenItemMethodType.SoftMoney)
{
    public override string GetCurrencyValue() => "";
}

/// <summary>An amount of gems.</summary>
public sealed record HardCurrencyCostValue(int Value) : BaseCostValue(CostType.Gems, OpenItemMethodType.HardMoney)
{
    public override string GetCurrencyValue() => "Not implemented";
}

/// <summary>A number of tickets.</summary>
public sealed record TicketsCostValue(int TicketsValue) : BaseCostValue(CostType.Tickets, OpenItemMethodType.Free)
{
    public override string GetCurrencyValue() => $"{TicketsValue}";
}
