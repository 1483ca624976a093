namespace Tarnwick.Game;

/// <summary>The revive offer once more, with what the player is about to lose.</summary>
public sealed class ProgressionItemsLossModule : ShuffleOfferModule
{
    public required SceneObject LossItemsParent { get; init; }

    public override void Show()
    {
        base.Show();
        LossProgressionItem.ListUnder(LossItemsParent);
        UntilHidden(LossItemsParent.DestroyChildren);
    }
}
