namespace Tarnwick.Engine;

/// <summary>A small, soft room: four damped delay lines that feed each other, behind two diffusers.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds after which nothing of a sound is left in the room.</summary>
    public const float Memory = 3;

    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Prime lengths, so that the echoes never line up.
    private readonly float[][] lines = [new float[1427], new float[1871], new float[2339], new float[2903]];
    private readonly float[][] diffusers = [new float[241], new float[607]];
    private Vector4 damped;
    private int time;

    /// <summary>Takes the next frame and gives the room's answer.</summary>
    public Vector2 Answer(Vector2 frame)
    {
        var input = (frame.X + frame.Y) / 2;
        foreach (var diffuser in diffusers)
        {
            ref var cell = ref Cell(diffuser);
            var delayed = cell;
            cell = input + delayed * Diffusion;
            input = delayed - cell * Diffusion;
        }

        damped = Vector4.Lerp(damped, new Vector4(Cell(lines[0]), Cell(lines[1]), Cell(lines[2]), Cell(lines[3])), Brightness);
        var reflected = (damped - new Vector4(Vector4.Sum(damped) / 2)) * Feedback;
        for (var i = 0; i < lines.Length; i++)
            Cell(lines[i]) = input + reflected[i];

        time++;
        return new Vector2(damped.X - damped.Z, damped.Y - damped.W) / 2;
    }

    private ref float Cell(float[] line) => ref line[time % line.Length];
}
