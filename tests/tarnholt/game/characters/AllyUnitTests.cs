/*
 * Sets recruited allies on an enemy that stands still and strikes nobody, and checks their damage,
 * buffs, healing, cones and clips. Fight prepares this: it disarms the player and stops it from
 * calling the team back, so what lands in Hits comes from the allies unless a test strikes a blow
 * itself. Tests that alter ally data or a model do so before recruiting, and those that read
 * reported errors use TestGame.Run to reach the game object.
 */
using Tarnholt.Content;
using static Tarnholt.Tests.Battlefield;

namespace Tarnholt.Tests;

public class AllyUnitTests
{
    private const int Pip = 101;
    private const int Nugget = 102;
    private const int Toot = 202;
    private const int Ruffle = 303;
    private const int Ember = 501;
    private const int Glacier = 502;

    private static (AllyUnit Ally, EnemyCharacter Enemy) Fight(Battlefield field, int allyId)
    {
        field.KeepTeamFighting();
        field.Teleport(Vec.Back * 10);
        var (ally, enemy) = (field.Recruit(allyId), field.Dummy());
        field.SendTeam(enemy);
        return (ally, enemy);
    }

    [Fact]
    public void An_ally_joins_only_on_the_move_hits_for_the_player_and_gives_up_far_from_it() =>
        Play(field =>
        {
            field.KeepTeamFighting();
            field.Teleport(Vec.Back * 10);
            var (ally, enemy) = (field.Recruit(Nugget), field.Dummy());
            field.Run(0.5);
            // UpdateTarget alone leaves the ally without a target; SendTeam below calls
            // UpdateDestination first, and then the ally takes one.
            field.Team.UpdateTarget(enemy);
            Assert.Null(ally.Target);

            AllyBuffManagementDataModel.AddBuff(EBuffType.AttackDamage, Pip, 2.5f, 0);
            field.SendTeam(enemy);
            field.Until(() => field.Hits.Count == 2);
            Assert.Equal([6, 6], field.Hits.Select(hit => hit.Damage));
            Assert.Same(field.Player, enemy.Target);

            // Set directly, as Teleport would also reset the formation. At 14.9 the ally keeps its
            // target, and 0.2 more, 15.1 in all, makes it go back to its place.
            field.Player.Transform.Position = ally.Transform.Position + Vec.Back * 14.9f;
            field.Run(0.2);
            Assert.Same(enemy, ally.Target);
            field.Player.Transform.Position += Vec.Back * 0.2f;
            field.Until(() => Gap(ally, field.Player.Formations[0]) < 0.3f);
        });

    [Fact]
    public void Allies_grow_with_the_player_and_take_their_buffs_with_them_when_they_leave() =>
        Play(field =>
        {
            var maxHp = field.Player.GetCurrHPData().MaxHP;
            var (ally, _) = Fight(field, Toot);
            Assert.Equal(new HPData(maxHp + 60, maxHp + 60), field.Player.GetCurrHPData());
            foreach (var (level, scale) in ((int, float)[])[(2, 1.5f), (5, 2), (1, 1)])
            {
                field.Team.ChangeSpeedAndScaleByPlayerLevel(level);
                Assert.Equal(scale, Model(ally).Transform.LocalScale.X);
            }

            field.Until(() => AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackSpeed) == 1.5f);
            Assert.Equal(
                6,
                field.Until(() => AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackSpeed) == 0),
                0.1
            );
            // Waits for the buff to return, since removing the ally while it is off would prove
            // nothing. No frame runs before the check, so RemoveUnit itself must drop the buff.
            field.Until(() => AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackSpeed) == 1.5f);
            AllyUnitManager.RemoveUnit(Toot);
            Assert.Equal(0, AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackSpeed));
            Assert.Equal(maxHp, field.Player.GetCurrHPData().MaxHP);
        });

    [Fact]
    public void A_bite_heals_the_player_and_shows_it_but_not_when_its_target_has_died() =>
        Play(field =>
        {
            AllyDataModel.Init();
            AllyDataModel.GetAttackDamageData(group: 3, level: 1)?.attack_damage = 7;
            var (ally, enemy) = Fight(field, Ruffle);
            field.Until(() => Clip(ally) == "Bite");
            // Hurts the player so that there is room to heal. This blow lands in Hits too, which
            // is why the list is cleared before the wait for the bite.
            Hit(field.Player, 50);
            var (hp, shown) = (field.PlayerHP, 0);
            field.Player.OnChangedHPEvent += data => shown = data.CurrHP;
            field.Hits.Clear();
            field.Until(() => field.Hits.Count == 1);
            Assert.Equal((14, hp + 4, hp + 4), (field.Hits[0].Damage, field.PlayerHP, shown));

            // The first wait lets the old bite end, or the second would be true at once. The enemy
            // then dies after the new bite begins and before it lands; the death blow itself is
            // cleared from Hits.
            field.Until(() => Clip(ally) != "Bite");
            field.Until(() => Clip(ally) == "Bite");
            Kill(enemy);
            field.Hits.Clear();
            field.Until(() => Gap(ally, field.Player.Formations[0]) < 0.3f);
            Assert.Empty(field.Hits);
        });

    [Theory]
    [InlineData(Ember, new[] { 36, 36 })]
    [InlineData(Glacier, new[] { 72 })]
    public void Breath_and_wave_hit_the_enemies_in_a_narrow_cone(int allyId, int[] expected) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            var (ally, _) = Fight(field, allyId);
            field.Run(3);
            // Places an enemy by angle and distance from where the ally stands and faces after
            // three seconds. 8 degrees at 12 is hit, while 12 degrees to the other side at 12 and
            // straight ahead at 18 are not.
            EnemyCharacter Bystander(float angle, float distance) =>
                field.Dummy(ally.Transform.Position + Rot.Euler(0, angle, 0).Rotate(ally.Transform.Forward) * distance);
            var (inside, aside, beyond) = (Bystander(8, 12), Bystander(-12, 12), Bystander(0, 18));
            field.Run(8);

            Assert.Equal(expected, field.Hits.Where(hit => hit.Victim == inside.Transform).Select(hit => hit.Damage));
            Assert.DoesNotContain(field.Hits, hit => hit.Victim == aside.Transform || hit.Victim == beyond.Transform);
            Assert.Null(inside.Target);
        });

    [Fact]
    public void A_breath_without_an_anchor_burns_nobody() =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            // Emptied on the loaded model before Fight recruits the ally, so the ally has no
            // anchor from the start.
            Resources.Load<AllyUnitModel>($"Ally/Model/{Ember}")?._effectTfs.Clear();
            Fight(field, Ember);
            field.Run(12);

            // Only the plain blow of 18 is left; the breath's 36 does not appear.
            Assert.Equal([18], field.Hits.Select(hit => hit.Damage).Distinct());
            Assert.Contains("스킬 위치 불러오기 실패", game.TakeErrors());
        });

    [Fact]
    public void Every_skill_is_in_some_allys_list_and_every_ally_fights_on_after_using_its_own() =>
        Play(field =>
        {
            Assert.Equal(
                Enum.GetValues<ESkillType>().Where(skill => skill > 0).Select(skill => (int)skill),
                AllyData.GetDataList().SelectMany(ally => ally.SkillList).Distinct().Order()
            );

            field.KeepTeamFighting();
            field.Teleport(Vec.Back * 10);
            var enemy = field.Dummy();
            foreach (var id in CreatureKit.AllyIds)
            {
                var ally = field.Recruit(id);
                field.SendTeam(enemy);
                // A clip named after a skill animation means the skill is running; the ally must
                // be back at an ordinary attack within 2 seconds.
                field.Until(() => Enum.TryParse<ESkillAnimType>(Clip(ally), out _));
                field.Until(() => Clip(ally).StartsWith("Attack"), limit: 2);
                if (id == Pip)
                    Assert.InRange(Scenes.FindAll<Item>().Count, 4, 8);
                AllyUnitManager.RemoveUnit(id);
            }
        });

    [Fact]
    public void Lists_of_different_lengths_leave_an_ally_without_skills_and_a_missing_level_reads_minus_one() =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            AllyDataModel.GetAllyData(Pip)?.cooltime_list = "5";
            Assert.Empty(field.Recruit(Pip)._skillController?.Skills ?? []);
            // TakeErrors also empties the list, so the next call gives only the error for level
            // 99.
            Assert.Contains("101에 해당하는 Skill ID와 Cooltime의", Assert.Single(game.TakeErrors()));

            Assert.Equal(-1, AllyDataModel.GetAttackDamage(Pip, level: 99));
            Assert.Contains("올바르지 않은 level입니다. group : 1 level : 99", game.TakeErrors()[0]);
        });
}
