namespace Tarnwick.Game;

/// <summary>One well of the board with its stack of coins.</summary>
public struct Slot
{
    public int Index;

    public SceneObject LockedStateView;
    public SceneObject OpenedStateView;
    public SceneObject FreeStateView;
    public SceneObject PurchaseableStateView;
    public SceneObject RentLockedStateView;
    public SceneObject RentOpenedStateView;
    public SceneObject CompletedStateView;

    public WorldText OpenAtPlayerLevelLabel;
    public WorldText PriceLabel;
    public SceneObject RentsCountRootView;
    public WorldText RentsCountLabel;
    public LocalizedWorldTextLabel LocalizedRentTimeLabel;
    public WorldText RentTimeLeftLabel;
    public SceneObject CompletedIcon;
    public SceneObject MergeReadyView;
    public SceneObject TutorialStateView;
    public SceneObject ForcedSelectedSlotView;

    /// <summary>Where the bottom coin rests; a child of the slot's own object.</summary>
    public Transform StartCoinsPoint;

    /// <summary>The distance between neighbouring coins, along minus z.</summary>
    public float CoinsStep;

    public SlotState State;
    public int Price;

    /// <summary>The level shown on a purchasable slot; -1 where none applies.</summary>
    public int OpenAtPlayerLevel;

    /// <summary>The stack, bottom coin first. The last one is the edge coin.</summary>
    public List<PackedEntity> CoinsEntities;

    public Tween OpenAnimationSequence;
}
