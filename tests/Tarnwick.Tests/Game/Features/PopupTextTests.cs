/*
 * Checks popup texts by adding a request to the world, stepping once and reading the label of the
 * first PopupText entity. The two texts follow each other in one game, so the second must reuse
 * the first one's object without keeping its fade.
 */
namespace Tarnwick.Tests;

public sealed class PopupTextTests
{
    [Fact]
    public void Text_rises_and_fades_and_its_object_shows_the_next_one_afresh()
    {
        using var game = new TestGame();
        var start = Vector3.One + game.Get<UiData>().PopupText.GlobalOffset;

        var label = Show("Moves: +5", PopupTextAnimationType.FlyUpAndFadeOut);
        // After 1.5 of the 2 seconds the text has risen by 0.75 and partly faded; 0.6 more make
        // 2.1, past its end.
        game.Run(1.5f);
        Assert.Equal(("Moves: +5", start.Y + 0.75f), (label.Text, label.Transform.Position.Y), Near);
        Assert.InRange(label.Tint.A, 0.6f, 0.8f);
        game.Run(0.6f);
        Assert.False(label.Object.IsActive);

        Assert.Same(label, Show("Go", PopupTextAnimationType.None));
        game.Run(0.9f);
        Assert.Equal(("Go", 1.5f), (label.Text, label.Transform.LocalScale.X), Near);
        // The reused label had faded out, so its alpha must have been reset.
        Assert.Equal(1, label.Tint.A);

        WorldText Show(string text, PopupTextAnimationType type)
        {
            game.World.NewEntityWith(
                new CreatePopupTextRequest { TargetPosition = Vector3.One, Value = text, CustomTime = 2, AnimationTypeType = type });
            game.Step();
            game.World.GetFirstEntity<PopupText>(out var popup);
            return popup.TextLabel;
        }

        static bool Near((string Text, float Value) left, (string Text, float Value) right) =>
            left.Text == right.Text && MathHelper.Approximately(left.Value, right.Value, 0.05f);
    }
}
