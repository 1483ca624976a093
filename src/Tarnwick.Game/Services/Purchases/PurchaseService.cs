namespace Tarnwick.Game;

// TODO: the store client.
public sealed class PurchaseService : SceneComponent
{
    public static void TriggerNonConfirmedPurchaseCheck() { }

    public void Init() { }

    public void Shutdown() { }
}
