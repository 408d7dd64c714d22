/*
 * Steps a routine through each kind of wait and checks after every tick how far it has come. Steps
 * and Nested write to a log as they resume, so the log shows which tick released which wait. The
 * second test checks that a repeating call ends when its host's node is switched off.
 */
using System.Collections;
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Adds nothing of its own; routines and repeats need a component to belong to.
    /// </summary>
    private sealed class Host : Component;

    private static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("next frame");
        yield return Wait.Seconds(0.25f);
        log.Add("after wait");
        yield return Nested(log);
        log.Add("after nested");
        yield return Wait.EndOfFrame;
        log.Add("end of frame");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield return null;
    }

    [Fact]
    public void A_routine_steps_through_frames_waits_nested_routines_and_the_end_of_the_frame() =>
        Isolated.Run(static () =>
        {
            var host = new Node("h").AddComponent<Host>();
            var log = new List<string>();
            Routine r = host.StartRoutine(Steps(log));
            // StartRoutine runs up to the first yield at once, before any tick.
            Assert.Equal(["first"], log);
            World.Tick(0.1f);
            Assert.Equal(["first", "next frame"], log);
            // The 0.25 s wait began in the last tick. Two ticks make only 0.2 s; the third ends it
            // and enters the nested routine in the same step.
            World.Tick(0.1f);
            World.Tick(0.1f);
            Assert.Equal(2, log.Count);
            World.Tick(0.1f);
            Assert.Equal(["first", "next frame", "after wait", "nested"], log);
            // One tick finishes the nested routine, resumes the outer one, and also reaches its
            // end-of-frame wait.
            World.Tick(0.1f);
            Assert.Equal(["first", "next frame", "after wait", "nested", "after nested", "end of frame"], log);
            Assert.False(r.IsRunning);
        });

    [Fact]
    public void Disabling_the_host_stops_its_routines_and_repeats() =>
        Isolated.Run(static () =>
        {
            var host = new Node("h").AddComponent<Host>();
            int ticks = 0;
            host.Repeat(() => ticks++, 0, 1f);
            for (int i = 0; i < 25; i++)
                World.Tick(0.1f);
            // With no delay and a period of 1 s, 2.5 s holds three calls, at about 0, 1 and 2 s.
            Assert.Equal(3, ticks);
            host.Node.SetActive(false);
            for (int i = 0; i < 30; i++)
                World.Tick(0.1f);
            Assert.Equal(3, ticks);
        });
}
