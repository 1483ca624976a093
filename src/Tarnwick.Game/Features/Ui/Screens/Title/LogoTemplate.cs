/*
 * Composes the logo from rays, coins and the name, with one looping clip for the coins. The local
 * function Coin does two jobs: it returns a node and adds that coin's track to the shared clip.
 */
namespace Tarnwick.Game;

/// <summary>The game's name under three coins that hop in turn.</summary>
internal static class LogoTemplate
{
    public static SceneObject Build()
    {
        var hopping = new AnimationClip("Hop", 1.2f) { IsLooping = true };
        return Ui.Node("Logo",
                Kit.Rays(1080, Color.White.WithAlpha(0.16f)).Shifted(0, 60),
                Coin(1, size: 270, x: -250, y: 130, tilt: 14, hopAt: 0.05f),
                Coin(3, size: 270, x: 250, y: 130, tilt: -14, hopAt: 0.35f),
                Coin(2, size: 340, x: 0, y: 190, tilt: 0, hopAt: 0.2f),
                Kit.Label(TextStyle.Golden(196), out _, "Tarnwick").Wide(1020).Shifted(0, -70))
            .With(new Animator(hopping) { DefaultClip = hopping.Name, IsUnscaled = true });

        SceneObject Coin(int number, float size, float x, float y, float tilt, float hopAt)
        {
            var coin = Kit.Coin(size, out _, number).Shifted(x, y).Turned(0, 0, tilt);
            // A coin with y 130 and hopAt 0.35 leaves its place at 0.35 seconds, peaks at 190 at
            // 0.55, lands at 0.75 and rests until 1.2. Keep hopAt between 0 and 0.8, or the keys
            // fall out of order.
            hopping.LocalPosition(coin.Rect, Axis.Y, (0, y), (hopAt, y), (hopAt + 0.2f, y + 60), (hopAt + 0.4f, y), (hopping.Length, y));
            return coin;
        }
    }
}
