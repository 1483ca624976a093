/*
 * Checks in a whole game that the music plays on through a change of mode, and that sounds of the
 * new mode reach their own mixer groups.
 */
namespace Tarnwick.Tests;

public sealed class GameSoundTests
{
    [Fact]
    public void The_music_outlasts_a_mode_and_the_next_mode_has_its_sounds()
    {
        using var game = new TestGame();
        var music = game.Services.Music.AudioSource;
        game.WaitUntil(() => music.IsPlaying);
        var heard = new List<Voice>();
        // Listening starts once the music plays, so a music voice in the list would mean that the
        // switch had started it anew.
        Speakers.Current.Started += heard.Add;

        game.SwitchTo(GameMode.MainGameplay);
        game.Logic.Sound.PlaySoundWithTempSource(SoundId.CageOpen);
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        game.Step();

        Assert.True(music.IsPlaying);
        Assert.DoesNotContain(heard, voice => voice.Group == GameMixer.Current.Music);
        Assert.Contains(heard, voice => voice.Clip.Name == "board/cage-open" && voice.Group == GameMixer.Current.Sounds);
        Assert.Contains(heard, voice => voice.Clip.Name == "ui/click" && voice.Group == GameMixer.Current.Ui);
        game.WaitUntil(() => game.World.Filter<TempSoundSource>().Count == 0);
    }
}
