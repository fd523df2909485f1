/*
 * Checks the creature models in two ways. The geometry tests walk the whole cast that Everyone
 * gathers and measure triangle counts, facing, the distant mesh and how far a pose reaches below
 * the ground. The animation tests set animator parameters, run the host for a short while and
 * compare the events that reached an Ear, while the camera test watches a bone instead. Listen has
 * to attach the Ear before time runs, or the first events go unheard.
 */
using Tarnholt.Content;

namespace Tarnholt.Tests.Content;

public class CreatureKitTests : EngineTest
{
    /// <summary>
    /// Raptor tiers count from 1, so the range covers 1 to RaptorTiers inclusive. The other lists
    /// come from CreatureKit, so a creature added there is measured by the geometry tests without a
    /// change here.
    /// </summary>
    private static IEnumerable<CreatureModel> Everyone() =>
        [
            .. Enumerable.Range(1, CreatureKit.RaptorTiers).Select(CreatureKit.Raptor),
            .. CreatureKit.EnemyTypes.Select(CreatureKit.Enemy),
            .. CreatureKit.AllyIds.Select(CreatureKit.Ally),
            .. CreatureKit.QuestGivers.Select(CreatureKit.QuestGiver),
        ];

    /// <summary>
    /// Skins the mesh by hand: each vertex is moved by both of its bones and the two heights are
    /// blended by SecondWeight. A vertex at 0.2 under its first bone and 0.6 under its second, with
    /// a SecondWeight of 0.25, ends at 0.3. The result is negative when the pose reaches below
    /// zero.
    /// </summary>
    private static float LowestPoint(CreatureModel model)
    {
        var mesh = Assert.IsType<Mesh>(model.Renderer.Mesh);
        var poses = model.Renderer.Bones.Select((_, bone) => model.Renderer.PoseOf(bone)).ToArray();
        return mesh
            .Positions.Zip(
                mesh.BoneWeights,
                (point, weight) =>
                    float.Lerp(
                        Vector3.Transform(point, poses[weight.First]).Y,
                        Vector3.Transform(point, poses[weight.Second]).Y,
                        weight.SecondWeight
                    )
            )
            .Min();
    }

    [Fact]
    public void Every_creature_is_a_small_mesh_that_faces_outward()
    {
        var faults = Everyone()
            .SelectMany(
                model => (Mesh?[])[model.Renderer.Mesh, model.Renderer.DistantMesh],
                (model, mesh) => (model, mesh)
            )
            .Select(pair =>
            {
                // IsType also rejects null, so a creature that lacks either mesh stops the test
                // here instead of adding a line to the faults.
                var (model, mesh) = (pair.model, Assert.IsType<Mesh>(pair.mesh));
                // A triangle counts as inward when the normal from its winding disagrees with the
                // sum of its vertex normals. The negated comparison also catches triangles without
                // area, whose dot product is 0, and NaN.
                var inward = mesh
                    .Indices.Chunk(3)
                    .Count(corners =>
                    {
                        var (a, b, c) = (
                            mesh.Positions[corners[0]],
                            mesh.Positions[corners[1]],
                            mesh.Positions[corners[2]]
                        );
                        return !(
                            Vector3.Dot(
                                Vector3.Cross(b - a, c - a),
                                corners.Select(i => mesh.Normals[i]).Aggregate(Vector3.Add)
                            ) > 0
                        );
                    });
                // Each term is six times the signed volume of the tetrahedron between the origin
                // and a triangle, so a closed mesh wound outward sums to a positive number and one
                // turned inside out to a negative. Only the sign is used, so the factor of six
                // stays in.
                var volume = mesh
                    .Indices.Chunk(3)
                    .Sum(t =>
                        Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))
                    );
                // Integer division sets the allowance for inward triangles: 1600 triangles may
                // have 32, 120 may have 2, and a mesh of fewer than 50 may have none.
                var isSound = mesh.TriangleCount <= 1600 && volume > 0 && inward <= mesh.TriangleCount / 50;
                return isSound
                    ? null
                    : $"{model.Object.Name}: {mesh.TriangleCount} triangles, {inward} inward, volume {volume}";
            });
        // The query runs only here. Sound meshes gave null, which OfType drops, and joining the
        // rest lets one failure name every bad mesh.
        Assert.Equal("", string.Join('\n', faults.OfType<string>()));
    }

    [Fact]
    public void The_distant_likeness_of_a_creature_has_its_bones_and_size_for_two_thirds_of_the_triangles()
    {
        var faults = Everyone()
            .Select(model =>
            {
                var (near, far) = (model.Renderer.Mesh!, Assert.IsType<Mesh>(model.Renderer.DistantMesh));
                // Equal bind poses in the same order let both meshes follow the same bones. The
                // distant one may keep up to 750 of 1000 triangles, and its size may differ by
                // less than 8 percent of the near diagonal. Colours are compared as sets, so none
                // may be lost or added, however often each is used.
                var isLike =
                    far.BindPoses.SequenceEqual(near.BindPoses)
                    && far.BoneWeights.Length == far.Positions.Length
                    && far.TriangleCount <= near.TriangleCount * 0.75f
                    && Vector3.Distance(far.Bounds.Size, near.Bounds.Size) < near.Bounds.Size.Length() * 0.08f
                    && far.Colors.ToHashSet().SetEquals(near.Colors.ToHashSet());
                return isLike ? null : $"{model.Object.Name}: {far.TriangleCount} of {near.TriangleCount} triangles";
            });
        Assert.Equal("", string.Join('\n', faults.OfType<string>()));
    }

    [Fact]
    public void Nobody_sinks_into_the_ground_while_standing_walking_or_striking()
    {
        string[] upright = ["Idle", "Graze", "Walk", "Run", "Attack0", "Attack1", "MovingAttack0", "Damaged"];
        // Only the upright clips that a model has are tried, so one without a controller is
        // skipped. Each clip is sampled at ten points from 0 to 0.9. Depth is the lowest height
        // negated: -0.05 gives 0.05, which passes at a vertical scale of 1, where 0.1 is allowed.
        var faults =
            from model in Everyone()
            from clip in upright.Intersect(model.Animator.Controller?.Clips.Select(clip => clip.Name) ?? [])
            let depth = -Enumerable.Range(0, 10).Min(step => LowestPoint(model.Posed(clip, step / 10f)))
            where depth > 0.1f * model.Renderer.Transform.LocalScale.Y
            select $"{model.Object.Name} {clip}: {depth:F2}";
        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void The_raptor_bites_until_told_to_stop_also_on_the_run_and_comes_back_from_death()
    {
        var (animator, ear) = Listen(CreatureKit.Raptor(1).Animator);
        animator.SetFloat("AttackSpeed", 2);
        animator.SetBool("Attack", true);
        Host.Run(0.4);
        // Attack stays true while the speed and the attack value change, so the bites must carry
        // on through the switch to the run without a lost or doubled event.
        animator.SetFloat("MoveSpeed", 6);
        animator.SetFloat("AttackValue", 1);
        Host.Run(0.42);
        Assert.Equal(("Hit Done Hit Done Hit", "MovingAttack1"), (ear.Take(), animator.StateName));

        // Damaged is raised together with Die, yet only the two death events may be heard, so a
        // hit must not cut into the death.
        animator.SetTrigger("Die");
        animator.SetBool("Attack", false);
        animator.SetFloat("MoveSpeed", 0.01f);
        animator.SetTrigger("Damaged");
        Host.Run(1.2);
        Assert.Equal("Die DieDone", ear.Take());

        // MoveSpeed is still 0.01 from before, which has to count as standing for the state to be
        // Idle.
        animator.SetTrigger("Alive");
        Host.Run(2);
        Assert.Equal(("", "Idle"), (ear.Take(), animator.StateName));
    }

    [Fact]
    public void An_enemy_strikes_once_for_each_order_however_often_it_is_hit()
    {
        var (animator, ear) = Listen(CreatureKit.Enemy(EEnemyType.Human_Police).Animator);
        animator.SetFloat("Idle", 2);
        Host.Run(0.1);
        Assert.Equal("Graze", animator.StateName);

        animator.SetBool("Attack", true);
        // The order is given once, while Attack stays true for the two seconds of the loop. One
        // Hit and one Done show that the blow neither repeats nor starts over when Damaged arrives
        // every 0.1 s.
        animator.SetTrigger("AttackStart");
        for (var i = 0; i < 20; i++)
        {
            animator.SetTrigger("Damaged");
            Host.Run(0.1);
        }
        Assert.Equal("Hit Done", ear.Take());
    }

    [Fact]
    public void Every_skill_interrupts_an_allys_blows_and_reports_its_end()
    {
        var (animator, ear) = Listen(CreatureKit.Ally(101).Animator);
        animator.SetBool("Attack", true);
        // Attack stays true throughout, so each skill after the first breaks into a blow under
        // way. The wait of 1.35 s must outlast the skill but end before the next blow lands, or a
        // Hit would join the record.
        for (var skill = -1; skill <= 6; skill++)
        {
            animator.SetBool("Skill", true);
            animator.SetFloat("SkillValue", skill);
            Host.Run(1.35);
            Assert.Equal("Skill SkillDone", ear.Take());
            Assert.Equal("Attack0", animator.StateName);
        }
    }

    [Fact]
    public void A_gun_fires_at_the_rate_it_is_given()
    {
        // Tier 3 is the first with a gun, so its Guns[0] exists for the steps below.
        Assert.Equal([0, 0, 1, 2, 2], Enumerable.Range(1, 5).Select(tier => CreatureKit.Raptor(tier).Guns.Count));
        var (animator, ear) = Listen(CreatureKit.Raptor(3).Guns[0].Animator);
        // Shoot names both a float for the rate and a bool for the switch. At 4 shots a second a
        // cycle takes 0.25 s, so 0.6 s holds two full cycles and the shot of a third.
        animator.SetFloat("Shoot", 4);
        animator.SetBool("Shoot", true);
        Host.Run(0.6);
        Assert.Equal("Shot ShotDone Shot ShotDone Shot", ear.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_egg_reports_its_hatching_once_whether_or_not_it_wobbled(bool wobbled)
    {
        var (animator, ear) = Listen(EggModel.Build(EggShell.Gold).Animator);
        animator.SetBool("ReadyBorn", wobbled);
        Host.Run(0.5);
        animator.SetBool("ReadyBorn", false);
        animator.SetTrigger("Born");
        // The long run leaves time for a second report, which would show as another Born.
        Host.Run(5);
        Assert.Equal("Born", ear.Take());
    }

    [Fact]
    public void A_creature_is_posed_only_while_a_camera_sees_it()
    {
        var ally = CreatureKit.Ally(301);
        ally.Animator.Controller = CreatureKit.AllyPreviewController;
        ally.Animator.SetTrigger("Roar");
        // With no camera the bones are left alone, so the mouth must match this position exactly
        // even after 0.6 s of roaring.
        var rest = ally.Mouth.Position;
        Host.Run(0.6);
        Assert.Equal(rest, ally.Mouth.Position);

        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 1, -8);
        Host.Run(0.1);
        Assert.True(ally.Mouth.Position.Y > rest.Y + 0.02f);
    }

    private static (Animator, Ear) Listen(Animator animator)
    {
        animator.SetFloat(Gait.PACE, 0);
        return (animator, animator.Object.Add<Ear>());
    }

    /// <summary>
    /// Writes down events in order of arrival. Take also empties the record, so each assertion
    /// covers only the time since the one before.
    /// </summary>
    private sealed class Ear : Component
    {
        private readonly List<string> _heard = [];

        public string Take()
        {
            var heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }

        public void OnTriggerHit() => _heard.Add("Hit");

        public void OnTriggerAttackDone() => _heard.Add("Done");

        public void OnTriggerDie() => _heard.Add("Die");

        public void OnTriggerDieDone() => _heard.Add("DieDone");

        public void OnTriggerShoot() => _heard.Add("Shot");

        public void OnTriggerShootDone() => _heard.Add("ShotDone");

        public void OnBornDone() => _heard.Add("Born");

        public void OnTriggerSkill() => _heard.Add("Skill");

        /// <summary>
        /// Clearing Skill from within the event lets the animator go back to its attack, so the Ear
        /// must sit on the animator's own object.
        /// </summary>
        public void OnTriggerSkillDone()
        {
            _heard.Add("SkillDone");
            Get<Animator>()?.SetBool("Skill", false);
        }
    }
}
