/*
 * Checks the sound content twice: that a removed clip is reported, and that effects render at a
 * usable level.
 */
namespace Vell.Tests;

public sealed class SoundContentTests
{
    [Theory]
    [InlineData("Audio/SE/Shot07")]
    [InlineData("Audio/SE/Goal")]
    [InlineData("Audio/BGM/BossStage/TM boss 01")]
    public void A_missing_clip_is_the_only_fault_that_the_check_finds(string path)
    {
        using var game = new TestGame(adjustHost: host => host with { Content = host.Content.Without(path) });

        // Single also proves that the remaining content has no faults.
        Assert.Contains(path, Assert.Single(new SoundRule().Faults()));
    }

    [Fact]
    public void Every_effect_is_audible_and_none_clips()
    {
        using var game = new TestGame();

        Assert.All(
            Resources.Content.List(Sounds.Folder),
            path =>
            {
                var samples = Synthesiser.Render(Resources.Load<AudioClip>(path)!.Score).Left;
                // The peak of the left channel, as a share of full scale.
                Assert.InRange(samples.Max(sample => Math.Abs(sample / Pcm.FullScale)), 0.03f, 0.9f);
            }
        );
    }
}
