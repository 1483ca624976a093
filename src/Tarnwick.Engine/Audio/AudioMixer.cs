namespace Tarnwick.Engine;

/// <summary>A set of groups whose volumes are turned by name, and whose balance is changed by snapshots.</summary>
public sealed class AudioMixer(params MixerGroup[] groups)
{
    public IReadOnlyList<MixerGroup> Groups => groups;

    public void SetVolume(string parameter, float decibels) =>
        groups.Single(group => group.VolumeParameter == parameter).Decibels = decibels;
}

/// <summary>A balance of a mixer's groups, as trims in decibels. A group that it does not name has none.</summary>
public sealed class MixerSnapshot(AudioMixer mixer, params (MixerGroup Group, float Decibels)[] trims)
{
    /// <summary>Fades from the balance of the moment, in unscaled seconds.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var group in mixer.Groups)
            group.FadeTrim(trims.FirstOrDefault(trim => trim.Group == group).Decibels, seconds);
    }
}
