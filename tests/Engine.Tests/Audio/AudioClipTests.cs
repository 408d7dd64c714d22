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
}
