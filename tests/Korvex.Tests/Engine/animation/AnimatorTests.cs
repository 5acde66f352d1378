/*
 * Checks how an Animator poses a small skeleton and how its LimbReach then lays the arm's tip on a
 * target. Each test makes a Skeleton, moves the target or changes the "Stance" integer, ticks, and
 * reads the bones back. The shoulder starts at (0, 1.4, 0) with two bones of 0.3, so the arm spans
 * 0.6, and the targets are chosen around that length.
 */
namespace Korvex.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    private static readonly Pose Upright = Pose.FromAngles("Upright", default);
    /// <summary>
    /// Lowers the hips by 0.2 and turns the back by -40 degrees about Z, which AnglesOf reads back
    /// as 320.
    /// </summary>
    private static readonly Pose Bowed = Pose.FromAngles("Bowed", new(0, -0.2f, 0), ("Back", new(0, 0, -40)));

    /// <summary>
    /// The targets lie about 0.57, 0.46 and 0.33 from the shoulder, all within the span of 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 1.05f, 0)]
    [InlineData(0.1f, 1.0f, 0.2f)]
    [InlineData(-0.3f, 1.3f, -0.1f)]
    public void A_limb_lays_its_tip_on_a_target_within_reach(float x, float y, float z)
    {
        using var stage = new Skeleton();
        stage.Target.Position = new(x, y, z);
        stage.Tick();

        Assert.InRange(Vector3.Distance(stage.Reach.TipPosition, stage.Target.Position), 0, 1e-3f);
        // The elbow may bend but the upper bone must keep its length of 0.3.
        Assert.Equal(0.3f, Vector3.Distance(stage.Arm.Position, stage.Forearm.Position), 3);
    }

    [Fact]
    public void A_limb_that_cannot_reach_points_straight_at_its_target()
    {
        using var stage = new Skeleton();
        // About 3.03 from the shoulder, far beyond 0.6, so just the direction can be right: the
        // dot product of the two unit vectors must be close to 1.
        stage.Target.Position = new(3, 1, 0);
        stage.Tick();

        Vector3 toTip = (stage.Reach.TipPosition - stage.Arm.Position).Unit;
        Assert.InRange(Vector3.Dot(toTip, (stage.Target.Position - stage.Arm.Position).Unit), 0.9999f, 1.0001f);
    }

    [Fact]
    public void A_limb_with_a_lean_bone_bows_it_just_enough_to_reach()
    {
        using var stage = new Skeleton();
        stage.Reach.Lean = stage.Back;
        // About 0.76 from the upright shoulder, so the arm reaches it once the back has brought
        // the shoulder nearer.
        stage.Target.Position = new(0.7f, 1.1f, 0);
        stage.Tick();

        Assert.InRange(Vector3.Distance(stage.Reach.TipPosition, stage.Target.Position), 0, 1e-3f);
        // A forward bow is a negative turn that reads as an angle just under 360, so the
        // difference gives the degrees bowed.
        float bow = 360 - Rotations.AnglesOf(stage.Back.LocalRotation).Z;
        Assert.InRange(bow, 5, 60);
        // The back stops bowing when the arm is almost straight, between 99 and 100 percent of its
        // span.
        Assert.InRange(Vector3.Distance(stage.Arm.Position, stage.Target.Position), stage.Reach.Span * 0.99f, stage.Reach.Span);
    }

    [Fact]
    public void A_limb_folded_against_its_target_straightens_its_lean_bone_back()
    {
        using var stage = new Skeleton();
        stage.Reach.Lean = stage.Back;
        // About 0.21 from the shoulder, roughly a third of the span. The back turns the other way,
        // to a positive angle, until the distance is at least 0.549 of the span.
        stage.Target.Position = new(0.2f, 1.35f, 0);
        stage.Tick();

        Assert.InRange(Vector3.Distance(stage.Reach.TipPosition, stage.Target.Position), 0, 1e-3f);
        Assert.InRange(Rotations.AnglesOf(stage.Back.LocalRotation).Z, 5, 40);
        Assert.InRange(Vector3.Distance(stage.Arm.Position, stage.Target.Position), stage.Reach.Span * 0.549f, stage.Reach.Span * 0.6f);
    }

    [Fact]
    public void A_new_state_fades_in_with_the_hand_kept_on_its_target()
    {
        using var stage = new Skeleton();
        stage.Target.Position = new(0.3f, 1.0f, 0);
        stage.Tick();
        stage.Animator.SetInteger("Stance", 1);

        var backs = new List<float>();
        for (int tick = 0; tick < 20; tick++)
        {
            stage.Tick();
            backs.Add(Rotations.AnglesOf(stage.Back.LocalRotation).Z);
            Assert.InRange(Vector3.Distance(stage.Reach.TipPosition, stage.Target.Position), 0, 1e-3f);
        }

        // The sixth tick must be partway between upright (360) and bowed (320), which a jump to
        // the new pose would fail. The hand is checked on every tick of the fade.
        Assert.InRange(backs[5], 330, 350);
        Assert.Equal("Bowed", stage.Animator.State?.Name);
        Assert.Equal(320, backs[^1], 1);
        // The hips rest at 1 and the bowed pose adds -0.2.
        Assert.Equal(0.8f, stage.Animator.Bones[0].LocalPosition.Y, 4);
    }

    [Fact]
    public void A_switched_off_animator_leaves_the_bones_alone_until_it_is_on_again()
    {
        using var stage = new Skeleton();
        stage.Tick();
        stage.Animator.Enabled = false;
        stage.Animator.SetInteger("Stance", 1);
        stage.Back.LocalRotation = Rotations.Euler(0, 0, 10);
        stage.Tick();
        Assert.Equal(10, Rotations.AnglesOf(stage.Back.LocalRotation).Z, 2);

        // Enabling applies the state chosen meanwhile at once: the back reads 320 with no tick and
        // no fade.
        stage.Animator.Enabled = true;
        Assert.Equal(320, Rotations.AnglesOf(stage.Back.LocalRotation).Z, 1);
    }

    /// <summary>Hips, a back and one arm of two 0.3 bones, reaching for a ball.</summary>
    private sealed class Skeleton : IDisposable
    {
        private readonly Runtime runtime;

        public Skeleton()
        {
            runtime = new Runtime(new GameData("Skeleton", [new("Stage", Build)], new ResourceCatalogue(), []),
                new RuntimeSetup());
            runtime.Open("Stage");
        }

        public SceneObject Target { get; private set; } = null!;

        /// <summary>
        /// The index follows the order of the Bones list given in Build, so a change there must be
        /// matched in these properties.
        /// </summary>
        public SceneObject Back => Animator.Bones[1];

        public SceneObject Arm => Animator.Bones[2];

        public SceneObject Forearm => Animator.Bones[3];

        public LimbReach Reach => Animator.Limbs[0];

        public Animator Animator { get; private set; } = null!;

        public void Tick() => runtime.Tick();

        public void Dispose() => runtime.Dispose();

        /// <summary>
        /// Runs while the constructor opens the scene, which is what fills Target and Animator
        /// before a test uses them.
        /// </summary>
        private void Build(Scene scene)
        {
            SceneObject body = scene.Add("Body");
            SceneObject hips = body.AddChild("Hips", new(0, 1, 0));
            SceneObject back = hips.AddChild("Back", new(0, 0.1f, 0));
            SceneObject arm = back.AddChild("Arm", new(0, 0.3f, 0));
            SceneObject forearm = arm.AddChild("Forearm", new(0.3f, 0, 0));
            Target = scene.Add("Ball");
            var reach = body.Add(new LimbReach
            {
                Upper = arm,
                Lower = forearm,
                Tip = new(0.3f, 0, 0),
                Target = Target,
                Bend = -Vector3.UnitY,
            });
            Animator = body.Add(new Animator
            {
                Bones = [hips, back, arm, forearm],
                States = [new(0, Upright), new(1, Bowed)],
                ChoosingParameter = "Stance",
                Limbs = [reach],
            });
        }
    }
}
