/*
 * Checks the sound clips as raw samples and the path from a source through the mixer to the
 * output. The first test awaits the samples of each recipe and measures them directly, without a
 * mixer. The mixer tests get a source and a mixer from Listen, play clips, and judge the result by
 * the loudest sample Peak finds. Each Peak call mixes a further second, so the order of plays and
 * peaks within a test matters.
 */
namespace Quarnhold.Tests;

public class SoundTests : EngineTest
{
    [Fact]
    public async Task NoClipIsSilentClippedClickingOrACopyOfAnother()
    {
        var recipes = SoundLibrary.Recipes;
        float[][] clips = await Task.WhenAll(recipes.Select(recipe => recipe.Samples));
        Assert.All(
            recipes.Zip(clips),
            clip =>
            {
                var (recipe, samples) = clip;
                Assert.True(
                    samples.Max(MathF.Abs) is > 0.08f and < 0.95f,
                    $"{recipe.Name} peaks at {samples.Max(MathF.Abs)}"
                );
                Assert.True(MathF.Abs(samples.Average()) < 0.02f, $"{recipe.Name} is off centre");

                // A loop's seam may be as steep as the sound around it; any other clip begins and ends in silence.
                float seam = recipe.Loops
                    ? MathF.Abs(samples[0] - samples[^2])
                    : MathF.Abs(samples[0]) + MathF.Abs(samples[^2]);
                // Steps of two samples compare a channel with itself, as left and right alternate.
                // The range covers offsets 3 to 402 from the end, so the last pair is left out and
                // a clip needs at least 404 samples.
                float steepest = Enumerable.Range(3, 400).Max(i => MathF.Abs(samples[^i] - samples[^(i + 2)]));
                Assert.True(seam <= (recipe.Loops ? 1.5f * steepest : 0) + 0.002f, $"{recipe.Name} clicks by {seam}");
            }
        );
        // The summed loudness of the first 8000 samples serves as a fingerprint: two clips with
        // the same sum count as one and make the counts differ.
        Assert.Equal(clips.Length, clips.DistinctBy(samples => samples.Take(8000).Sum(MathF.Abs)).Count());
        Assert.All(
            [Clips.ArrangeBGM, Clips.TownBGM, Clips.MainBGM],
            song => Assert.True(new SoundLibrary().SecondsOf(song) >= 45)
        );
    }

    [Fact]
    public void FortyCopiesOfAClipAreNoLouderThanOneAndNoVolumeClips()
    {
        var (source, mixer) = Listen();
        source.PlayOnce(Clips.ArrowFire);
        float one = Peak(mixer);
        for (int i = 0; i < 40; i++)
            source.PlayOnce(Clips.ArrowFire);
        Assert.Equal(one, Peak(mixer), 3);

        source.PlayOnce(Clips.ArrowFire, volume: 30);
        Assert.Equal(Mixer.Ceiling, Peak(mixer), 3);
        // What the limiter held down is still told, so that a mix that clips can be found.
        Assert.True(mixer.LoudestSum > 10 * one, $"the sum was {mixer.LoudestSum}");
    }

    [Fact]
    public void APausedListenerHearsNothingAndNothingIsSavedUpForLater()
    {
        var (source, mixer) = Listen();
        Hearing.Paused = true;
        source.PlayOnce(Clips.ArrowFire);
        // Mixing while paused matters: the clip was asked for during the pause, and the second
        // peak shows that it does not start afterwards.
        Assert.Equal(0, Peak(mixer));
        Hearing.Paused = false;
        Assert.Equal(0, Peak(mixer));
    }

    [Fact]
    public void WithoutADeviceASourceStillKnowsWhetherItPlays()
    {
        World.Provide<IClipLibrary>(new SoundLibrary());
        var source = Place(default).Add<SoundSource>();
        source.PlayOnce(Clips.ArrowFire);
        Assert.True(source.IsPlaying);
        Pass(1);
        Assert.False(source.IsPlaying);
    }

    private static float Peak(Mixer mixer)
    {
        // One second of stereo takes two floats for each step of the sample rate.
        float[] second = new float[2 * Mixer.SampleRate];
        mixer.Mix(second);
        return second.Max(MathF.Abs);
    }

    private (SoundSource, Mixer) Listen()
    {
        // Waiting for the samples here keeps a test from mixing silence merely because the clip is
        // not ready yet.
        World.Provide<IClipLibrary>(new SoundLibrary()).SamplesOf(Clips.ArrowFire).Wait();
        return (Place(default).Add<SoundSource>(), World.Provide(new Mixer()));
    }
}
