using static Tarnwick.Publisher.OverlayLook;

namespace Tarnwick.Publisher;

/// <summary>The store's question: buy, or cancel.</summary>
public sealed class PurchaseSheet : Overlay;

internal static class PurchaseSheetTemplate
{
    public static SceneObject Build(string title, string price) =>
        Modal("PurchaseSheet", new Shape { Fill = Dim }, out var group,
            Card(
                Stamp(Say("test_purchase")),
                Ui.Picture(Art("bag"), 220),
                Title(title),
                Text(price, 76, Accent, out _),
                Body(Say("test_purchase_text")),
                Ui.Gap(0),
                MainButton(Say("buy"), out var buy),
                QuietButton(Say("cancel"), out var cancel))
            .Anchored(Anchor.Bottom, y: 80)
            .As(out var card))
        .With(new PurchaseSheet { Group = group, Card = card, AcceptButton = buy, DismissButton = cancel });
}
