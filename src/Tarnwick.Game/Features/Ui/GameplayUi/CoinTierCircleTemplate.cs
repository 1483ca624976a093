/*
 * Builds one progress circle with a look for each state but None. All looks start inactive in one
 * column, and CoinTierCircleRoot turns on the one that is needed. The labels of the three discs
 * and of the final coin go into one list, through which Init numbers them all.
 */
namespace Tarnwick.Game;

/// <summary>Sized so that fifteen circles, one of them current and one final, fit the tray's width.</summary>
public static class CoinTierCircleTemplate
{
    /// <summary>
    /// The track reaches half of this, 28, beyond the circle at each end, so aligning it to one end
    /// moves a look off the middle.
    /// </summary>
    private const float Stagger = 56;

    public static SceneObject Build()
    {
        List<Label> labels = [];
        var finalCoin = Kit.Coin(112, out var coin);
        labels.Add(coin.Label);
        var looks = new Dictionary<ProgressUiTierState, SceneObject>
        {
            [ProgressUiTierState.Locked] = Disc(Tone.Locked, 60),
            [ProgressUiTierState.Current] = Disc(Tone.Bonus, 88),
            [ProgressUiTierState.Completed] = Disc(Tone.GoOn, 60),
            [ProgressUiTierState.Final] =
                Ui.Node("Final", Ui.Node(new Image(Art.Rays) { Color = Palette.Gold }, out var light).Sized(210), finalCoin).Sized(112),
        };

        return Ui.Node("CoinTierCircle",
                Ui.Node("Track", looks.Values.Select(look => look.Inactive()))
                    .AsColumn().Stretched(Insets.Symmetric(0, -Stagger / 2)).As(out var track))
            .With(new CoinTierCircleRoot
            {
                CoinIcon = coin.Face,
                CoinTierLabels = labels,
                Looks = looks,
                FinalStateBackgroundLight = light.Transform,
                VerticalLayout = track.Get<StackLayout>(),
            })
            .OnLayer(Layers.Ui);

        SceneObject Disc(Tone tone, float size)
        {
            // The number grows with its disc: 32.4 on a disc of 60, 47.52 on one of 88.
            var disc = Kit.Disc(tone, size, Kit.Label(TextStyle.OnDisc(tone, size * 0.54f), out var label).Stretched(2));
            labels.Add(label);
            return disc;
        }
    }
}
