namespace Tarnwick.Testing;

/// <summary>Answers the publisher's overlays by taps. Each helper waits for its overlay, and returns once that has gone.</summary>
public static class OverlayTaps
{
    extension(HeadlessEngine game)
    {
        /// <summary>Watches an interstitial or a rewarded ad to its end, and closes it.</summary>
        public void WatchAd() => game.Answer<AdOverlay>(isAccepted: true);

        /// <summary>Closes a rewarded ad before it has earned anything.</summary>
        public void SkipAd() => game.Answer<AdOverlay>(isAccepted: false);

        public void ConfirmPurchase() => game.Answer<PurchaseSheet>(isAccepted: true);

        public void CancelPurchase() => game.Answer<PurchaseSheet>(isAccepted: false);

        public void DismissNotice() => game.Answer<Overlay>(isAccepted: false);

        public void OpenNoticeLink() => game.Answer<Overlay>(isAccepted: true);

        /// <summary>The overlay on top, once it is of this kind and has come to rest.</summary>
        public T AwaitOverlay<T>()
            where T : Overlay
        {
            game.Engine.MakeCurrent();
            game.WaitUntil(() => OfflinePublisher.Current.Overlays.Top is T { Group.IsInteractable: true }, what: typeof(T).Name);
            game.Run(Overlay.RiseSeconds);
            return (T)OfflinePublisher.Current.Overlays.Top!;
        }

        private void Answer<T>(bool isAccepted)
            where T : Overlay
        {
            var overlay = game.AwaitOverlay<T>();
            var button = (isAccepted ? overlay.AcceptButton : overlay.DismissButton)
                ?? throw new PlayFailedException($"{overlay.Object} offers nothing to accept.");
            game.WaitUntil(() => button.CanInteract);
            game.Finger.Tap(button);
            game.WaitUntil(() => !overlay.Exists);
        }
    }
}
