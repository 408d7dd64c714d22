/*
 * Checks how a running operation guide changes aiming: it limits the reach of AutoAim, and a guide
 * paused for an attack goes on once a target is found. The test sets the guide's static state
 * directly on GuideCore instead of playing through the steps.
 */
using Harrowdeep.Game.Tests.Player;

namespace Harrowdeep.Game.Tests.Lobby.Guides;

public class GuideControlsTests
{
    private static EnemyObj Enemy(Vector3 at)
    {
        var node = new Node("enemy") { Position = at };
        return new EnemyObj
        {
            gameObject = node,
            transform = node,
            radius = 0.6f,
        };
    }

    [Fact]
    public void While_a_guide_runs_auto_aim_reaches_six_and_a_paused_guide_goes_on_once_manual_aim_finds_a_target() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            data.m_BaseAtkRange = 20;
            data.m_AddAtkRange = 0;
            AutoAim aim = AutoAim.Instance;
            EnemyObj far = Enemy(new Vector3(0, 0, 7));
            // With a range of 20 the enemy at 7 is found. The guide's limit of six then rules it
            // out, and would even if its radius of 0.6 were taken off, leaving 6.4.
            Assert.True(aim.SearchTarget(player.Node, [far]));

            // Step 10 links to 11, so row 11 must be in the table for the guide to move on.
            OperationGuideTable.dic[11] = new OperationGuide { id = 11, nextStep = -1 };
            GuideCore.IsOpeGuideStart = true;
            GuideCore.OpeGuideInfo = new OperationGuideInfo(new OperationGuide { id = 10, nextStep = 11 });
            Assert.False(aim.SearchTarget(player.Node, [far]));

            // Waiting at the pause step in manual aim: the hook searches itself, and a target within six resumes.
            HudCore.Register(HudTag.OperationGuidePanel, new HudBase());
            GuideCore.IsOpeAttackGuidePause = true;
            FireCore.FireMode = FireMode.ManualAim;
            LevelSmoething.SetGamePlay(true);
            // Update takes no list of targets, so the enemy has to be in the shared enemy list.
            EnemyManager.enemieslist.Add(far);
            aim.Update();
            Assert.True(GuideCore.IsOpeAttackGuidePause);
            far.transform.Position = new Vector3(0, 0, 5);
            aim.Update();
            Assert.False(GuideCore.IsOpeAttackGuidePause);
            Assert.Equal(11, GuideCore.OpeGuideInfo!.guideId);
        });
}
