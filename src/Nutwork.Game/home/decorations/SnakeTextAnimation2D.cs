/*
 * Sets each letter's local y from one shared timer at every update. The height is replaced, not
 * added to, while x and z keep their values.
 */
#nullable enable
using System.Numerics;

/// <summary>Letters riding a sine wave, each a little behind the one before.</summary>
public sealed class SnakeTextAnimation2D : Component, IUpdatable
{
    public Node[] letters = new Node[0];
    public float waveAmplitude = 0.5f;
    public float waveFrequency = 2f;
    public float letterOffset = 0.2f;
    public float waveSpeed = 1f;
    public float timer;

    public void Update()
    {
        timer += Time.DeltaTime * waveSpeed;
        for (int i = 0; i < letters.Length; i++)
        {
            var l = letters[i];
            if (l == null) continue;
            var p = l.LocalPosition;
            // Neighbouring letters differ by letterOffset radians of phase: at 0.2, letter 5 uses
            // timer + 1.
            l.LocalPosition = new Vector3(p.X, waveAmplitude * MathF.Sin(timer + letterOffset * i), p.Z);
        }
    }
}
