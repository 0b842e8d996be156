namespace Torvessa.AssetBaker.Sound;

/// <summary>Sums tracks of one length and puts them in a room.</summary>
internal sealed class Mix(int length, bool loops)
{
    private const float LowestFrequency = 32;

    private readonly Vector2[] direct = new Vector2[length];
    private readonly float[] sent = new float[length];

    public void Add(Vector2[] track, float gain, float reverb)
    {
        for (var i = 0; i < length; i++)
        {
            direct[i] += track[i] * gain;
            sent[i] += (track[i].X + track[i].Y) * gain * reverb;
        }
    }

    /// <param name="room">Seconds that the room takes to fall silent.</param>
    public Vector2[] Finish(float room)
    {
        var reverb = new Reverb(room);
        var (left, right) = (new Filter(Filter.Pass.High, LowestFrequency), new Filter(Filter.Pass.High, LowestFrequency));

        // A loop's room first hears the end of the loop, so that its tail rings on into the beginning.
        for (var i = loops ? -Pcm.Frames(2 * room) : 0; i < 0; i++) Hear((i % length + length) % length);
        for (var i = 0; i < length; i++) direct[i] = Hear(i);
        return loops ? Loops.StartQuietly(direct) : direct;

        Vector2 Hear(int at)
        {
            var frame = direct[at] + reverb.Next(sent[at]);
            return new(left.Next(frame.X), right.Next(frame.Y));
        }
    }
}
