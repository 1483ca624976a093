/*
 * Drives a dropdown and a text field with simulated taps and keys, and checks which events reach
 * their listeners. Show puts the controls on screen, and Game.Finger chains the input in order.
 */
namespace Tarnwick.Tests;

public sealed class FieldTests : UiFixture
{
    [Fact]
    public void A_dropdown_reports_only_a_new_choice_and_closes_on_a_tap_beside_it()
    {
        Show(NewButton("behind").Stretched(), Ui.Node("Panel", DropdownTemplate.Build(400, out var dropdown)).Sized(400, 100).Clipped());
        var choices = new List<int>();
        dropdown.Changed += choices.Add;
        dropdown.SetOptions("Wood", "Grey", "Blue");
        dropdown.SetWithoutEvent(1);

        // Each round opens the list and taps entry 2; the second changes nothing, so one report is
        // expected.
        foreach (var index in new[] { 2, 2 })
            Game.Finger.Tap(dropdown).Tap(dropdown.Entries[index]);
        Assert.Equal([2], choices);
        Assert.Equal("Blue", dropdown.Caption.Text);

        Game.Finger.Tap(dropdown);
        // The first tap beside the open list only closes it; the next one reaches the button
        // behind.
        Assert.Null(TapAt(new Vector2(10)));
        Assert.Equal("behind", TapAt(new Vector2(10)));
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_and_reports_each_end_of_an_edit()
    {
        Show(TextFieldTemplate.Build(600, out var field));
        var ends = new List<string>();
        field.EditEnded += ends.Add;
        field.Text = "abc";

        // "abc" loses its b and becomes "a<X>c"; Home and Delete then take the a. Escape restores
        // "<X>c" but still reports an end.
        Game.Finger.Tap(field).PressKey(EditKey.Left).PressKey(EditKey.Backspace).Type("<X>");
        Game.Finger.PressKey(EditKey.Home).PressKey(EditKey.Delete).PressKey(EditKey.Enter).Type("unheard");
        Game.Finger.Tap(field).Type("undone").PressKey(EditKey.Escape);
        Game.Finger.Tap(field).Type("!").Tap(new Vector2(10));
        Assert.Equal(["<X>c", "<X>c", "<X>c!"], ends);
    }
}
