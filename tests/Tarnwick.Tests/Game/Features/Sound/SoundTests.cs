/*
 * Tests sounds, music and vibration on a SystemsRig, with the audio services but without the rest
 * of the game. The test framework builds a new instance for each test, so the constructor sets up
 * the services afresh and Dispose takes the rig down. Three lists record which voices start, which
 * are stopped and which haptics play. Tests ask for sounds through SoundLogic and run frames
 * before they read the lists.
 */
namespace Tarnwick.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly SystemsRig rig = new();
    private readonly List<Voice> heard = [];
    private readonly List<Voice> cutOff = [];
    private readonly List<HapticPreset> felt = [];
    private readonly AudioData data;
    private readonly SoundLogic sound;

    /// <summary>
    /// The order matters: Inject hands out only what has been provided by then, so settings, data
    /// and services come before the sound logic, and the systems that run each frame come last.
    /// </summary>
    public SoundTests()
    {
        rig.Provide(new PlayerSettingsService()).Init();
        rig.Provide(new RuntimeData());
        data = rig.Provide(Content.Load<AudioData>("data/audio.json"));
        data.Init();
        var services = SystemsRig.Place(AudioServicesTemplate.Build().With(rig.Provide(new VibrationService())));
        rig.Provide(services.FindInTree<SoundService>()!).Init();
        rig.Provide(services.FindInTree<MusicService>()!).Init();
        services.Get<VibrationService>().Init();
        sound = rig.Inject(new SoundLogic());
        rig.RunEveryFrame(new VibrationSystem(), new SoundSystem());
        Speakers.Current.Started += heard.Add;
        Speakers.Current.Stopped += cutOff.Add;
        Haptics.Current.Played += felt.Add;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_sound_id_has_a_clip_that_ends()
    {
        var ids = typeof(SoundId).GetFields()
            .Select(field => (field.Name, Id: (int)field.GetValue(null)!))
            .Where(id => id.Id != SoundId.None);
        // Both sides are sorted pairs of name and id, so a missing, surplus, doubled or misnamed
        // entry fails.
        Assert.Equal(ids.Order(), data.SoundsLookup.Sounds.Select(entry => (entry.Name, entry.Id)).Order());
        Assert.All(data.SoundsLookup.Sounds, entry =>
        {
            Assert.False(entry.IsLooped);
            Assert.NotEmpty(entry.AudioClipVariants);
            Assert.All(entry.AudioClipVariants, clip => Assert.InRange(clip.Length, 0.1f, 3));
        });
    }

    [Fact]
    public void Coin_chinks_climb_keep_their_distance_and_give_their_sources_back()
    {
        sound.PlaySoundWithTempSource(SoundId.MoveCoin, 1);
        sound.PlaySoundWithTempSource(SoundId.MoveCoin, 2);
        rig.Run(0.1f);
        sound.PlaySoundWithTempSource(SoundId.MoveCoin, 3);
        rig.Step();

        var step = data.SoundsLookup[SoundId.MoveCoin].PitchStep;
        Assert.True(step > 0);
        // The second coin follows the first without a pause and stays silent; the third comes 0.1
        // later and is heard. With a step of 0.05 the pitches would be 1.05 and 1.15.
        Assert.Equal([1 + step, 1 + step * 3], heard.Select(voice => voice.Pitch));
        Assert.Equal(1, rig.World.Filter<DestroyRequest>().Count);
        rig.Run(0.5f);
        // All three temporary sources are given up in the end, including that of the coin nobody
        // heard.
        Assert.Equal(3, rig.World.Filter<DestroyRequest>().Count);
    }

    [Theory]
    [InlineData(SoundId.BoxBreak, SoundId.IceBreak, false)]
    [InlineData(SoundId.BoxBreak, SoundId.UiLevelUp, true)]
    [InlineData(SoundId.UiLevelUp, SoundId.Mistake, false)]
    [InlineData(SoundId.SelectCoins, SoundId.SelectCoins, true)]
    public void A_busy_channel_goes_to_its_own_sound_or_a_more_important_one(int first, int second, bool isTaken)
    {
        var emitter = rig.Factory.Produce(PrefabId.TempSoundSource).PackedEntity;
        sound.PlaySound(first, emitter);
        sound.PlaySound(second, emitter);
        rig.Step();
        Assert.Equal(isTaken ? 2 : 1, heard.Count);

        // Only the sound that holds the channel is stopped here. If the second took over, the
        // first was cut off at that moment, so in both cases the voices stopped match the voices
        // started, in the same order.
        sound.StopSound(isTaken ? second : first, emitter);
        rig.Step();
        Assert.Equal(heard, cutOff);
    }

    [Fact]
    public void A_full_interface_drops_regular_sounds_but_not_the_fanfare()
    {
        var sources = Shared<SoundService>.Get().UiAudioSources.Length;
        for (var i = 0; i < sources + 3; i++)
            sound.PlayUiSound(SoundId.RewardAppear);
        sound.PlayUiSound(SoundId.UiLevelUp);
        rig.Step();

        // With 4 sources, 7 regular requests give 4 voices and the fanfare a fifth, for which the
        // oldest voice is cut off.
        Assert.Equal(sources + 1, heard.Count);
        Assert.Same(heard[0], Assert.Single(cutOff));
    }

    [Fact]
    public void The_music_starts_once_and_the_switches_only_move_the_faders()
    {
        rig.Inject(new MusicAndAmbientSystem()).Init();
        rig.Step(3);
        // A second system starts up as if for another mode and must find the music already
        // playing.
        rig.Inject(new MusicAndAmbientSystem()).Init();
        rig.Step(3);
        Assert.True(Assert.Single(heard) is { IsLooped: true, Gain: > 0, Clip.Length: >= 45 });

        Shared<MusicService>.Get().TurnOff();
        Shared<SoundService>.Get().TurnOff();
        sound.PlayUiSound(SoundId.UiButtonClick);
        sound.PlaySoundWithTempSource(SoundId.MoveCoin);
        rig.Step();
        // The music, the click and the coin all have voices, but at zero gain: switching off
        // silences sounds without stopping them or keeping them from starting.
        Assert.Equal([0, 0, 0], heard.Select(voice => voice.Gain));
        Assert.Empty(cutOff);

        // Loading the settings again shows that the switches were stored and not merely set in
        // memory.
        Shared<PlayerSettingsService>.Get().LoadSettings();
        Assert.True(Shared<SettingsData>.Get() is { IsMusicOn: false, IsSoundsOn: false });
    }

    [Theory]
    [InlineData(SoundId.UiButtonClick, true, HapticPreset.LightImpact)]
    [InlineData(SoundId.UiButtonClick, false)]
    [InlineData(SoundId.EndMergeCoins, false, HapticPreset.LightImpact)]
    [InlineData(SoundId.Mistake, true, HapticPreset.MediumImpact, HapticPreset.MediumImpact)]
    public void Some_sounds_are_felt_while_the_switch_is_on(int soundId, bool isUi, params HapticPreset[] expected)
    {
        foreach (var isOn in (bool[])[true, false])
        {
            Shared<VibrationService>.Get().IsVibrationOn = isOn;
            if (isUi)
                sound.PlayUiSound(soundId);
            else
                sound.PlaySoundWithTempSource(soundId);
            // The pause leaves time for a second pulse, as Mistake has, before the switch goes
            // off. Haptics from the second pass would lengthen the list and fail.
            rig.Run(0.3f);
        }

        Assert.Equal(expected, felt);
    }
}
