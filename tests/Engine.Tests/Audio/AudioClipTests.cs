using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Audio;

public class AudioClipTests
{
    // Makes one clip in the background and waits until its maker is done with the queue.
    private static void MakeOne(string name)
    {
        var clip = new AudioClip(name, 0.1f, () => new float[AudioClip.SampleRate / 10]);
        clip.Prepare();
        for (int i = 0; i < 500 && !clip.IsMade; i++)
            Thread.Sleep(10);
        Assert.True(clip.IsMade);
        // The maker checks the queue once more after the clip, then decides on the collection.
        Thread.Sleep(100);
    }

    [Fact]
    public void The_collection_after_the_making_waits_while_its_pause_would_be_seen() =>
        Isolated.Run(static () =>
        {
            bool unseen = false;
            AudioClip.PauseUnseen = () => unseen;
            MakeOne("held");
            Assert.True(AudioClip.GiveBackIfWaiting());
            Assert.False(AudioClip.GiveBackIfWaiting());

            // Where the pause is not seen it runs at once, and nothing is left waiting.
            unseen = true;
            MakeOne("at once");
            Assert.False(AudioClip.GiveBackIfWaiting());
        });

    [Fact]
    public void Making_holds_while_a_clip_is_made_in_the_background_and_ends_with_the_queue() =>
        Isolated.Run(static () =>
        {
            AudioClip.PauseUnseen = () => true;
            using var gate = new ManualResetEventSlim();
            var clip = new AudioClip(
                "slow",
                0.1f,
                () =>
                {
                    gate.Wait(TimeSpan.FromSeconds(10));
                    return new float[AudioClip.SampleRate / 10];
                }
            );
            Assert.False(AudioClip.Making);

            clip.Prepare();
            Thread.Sleep(50);
            Assert.True(AudioClip.Making);
            gate.Set();
            for (int i = 0; i < 500 && AudioClip.Making; i++)
                Thread.Sleep(10);

            Assert.True(clip.IsMade);
            Assert.False(AudioClip.Making);
        });
}
