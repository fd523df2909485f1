/*
 * Checks what the HUD shows about things in the world: damage and experience texts, the level
 * warning, the enemy panel, and signs that fade under parts of the HUD. Each case starts the HUD,
 * triggers a text, panel or sign, and advances game time to a moment where its state is known. The
 * expected positions rest on the camera that StartHud sets up. Texts and panels are reused, so
 * several cases check that an item goes away on time and comes back with fresh content.
 */
using Tarnholt.Content;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class FloatingTextTests
{
    [Fact]
    public void A_critical_hit_floats_red_and_large_for_its_time_even_when_the_target_is_destroyed() =>
        TestGame.Run(game =>
        {
            var texts = game.StartHud().Find<TextView>();
            var (target, hit) = (new SceneObject("Enemy"), new AttackData { Type = EAttackType.Critical_Attack });
            hit.SetDamage(2500);
            texts.Show_Damage(target.Transform, hit);
            var text = texts.Find<DamageText>();
            // The target goes before the first frame runs, so the text has to live on without
            // reading the target's position again.
            target.Destroy();

            game.Host.Run(0.5);
            Assert.Equal(
                ("2.50k", Color.Red, 2),
                (text.TMP_Damage.Text, text.TMP_Damage.Color, text.Rect.LocalScale.X)
            );
            // The target stood at the origin, which the camera puts at the middle of the screen,
            // 540 across. The random offset may only move the number to the right of it.
            Assert.InRange(text.Rect.Position.X, 540, 540 + text._radiusForRandomPos);
            // The text is still there at 1.05 s and gone at 1.2 s, which brackets its lifetime.
            game.Host.Run(0.55);
            Assert.True(text.Object.IsActive);
            game.Host.Run(0.15);
            Assert.False(text.Object.IsActive);
        });

    [Fact]
    public void Hits_that_land_together_show_numbers_that_keep_clear_of_one_another() =>
        TestGame.Run(game =>
        {
            var texts = game.StartHud().Find<TextView>();
            // Two creatures that stand together, as a champion and its escort do.
            Transform[] targets = [new SceneObject("Enemy").Transform, new SceneObject("Escort").Transform];
            // All six hits land before a frame runs and alternate between two targets at the same
            // place. 150 and 1,250 are over 100 and so count as critical, which brings larger
            // numbers into the crowd.
            foreach (var (damage, i) in ((int[])[7, 12, 150, 85, 3, 1_250]).Select((damage, i) => (damage, i)))
            {
                var target = targets[i % 2];
                var hit = new AttackData
                {
                    Type = damage > 100 ? EAttackType.Critical_Attack : EAttackType.Normal_Attack,
                };
                hit.SetDamage(damage);
                texts.Show_Damage(target, hit);
            }
            game.Host.Run(0.6);

            var boxes = texts
                .Object.GetAllInChildren<DamageText>()
                .Select(text =>
                {
                    var (label, scale) = (text.TMP_Damage, text.Rect.LocalScale.X);
                    // The box covers the written text at its current scale, not the label's own
                    // rectangle, whose size need not match the text.
                    var size = new Vector2(label.PreferredWidth, label.FontSize) * scale;
                    return new Rect(label.RectTransform.WorldRect.Center - size / 2, size);
                })
                .ToArray();
            // A burst too big for its room sends off the numbers the newest land on, and keeps the rest.
            Assert.InRange(boxes.Length, 4, 6);
            // Starting j after i compares each pair once and no box with itself; six boxes make 15
            // pairs.
            for (var i = 0; i < boxes.Length; i++)
            for (var j = i + 1; j < boxes.Length; j++)
                Assert.False(boxes[i].Overlaps(boxes[j]), $"{boxes[i]} and {boxes[j]}");
        });

    [Fact]
    public void A_combo_keeps_only_its_newest_numbers_over_its_target_and_none_shrinks_unreadably() =>
        TestGame.Run(game =>
        {
            var texts = game.StartHud().Find<TextView>();
            var (champion, bystander) = (new SceneObject("Champion").Transform, new SceneObject("Other").Transform);
            // The other target stands 6 units aside, so its 99 must survive the combo: the limit
            // on numbers holds for a target, not for the screen.
            bystander.Position = new Vector3(6, 0, 0);
            void Hit(Transform target, int damage)
            {
                var hit = new AttackData { Type = EAttackType.Normal_Attack };
                hit.SetDamage(damage);
                texts.Show_Damage(target, hit);
            }
            Hit(bystander, 99);
            // Seven hits come without a frame between them, and each damage value is different, so
            // a text tells which hit it belongs to.
            for (var damage = 1; damage <= 7; damage++)
                Hit(champion, damage);

            var smallest = float.MaxValue;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Host.Step();
                // The scale is sampled in each of the 60 frames, because the smallest size occurs
                // only briefly while a number appears or leaves.
                foreach (var text in texts.Object.GetAllInChildren<DamageText>().Where(t => t.Object.IsActive))
                    smallest = Math.Min(smallest, text.Rect.LocalScale.X);
                if (frame == 30)
                {
                    // The key is true for the champion's numbers and false for the bystander's 99.
                    var showing = texts
                        .Object.GetAllInChildren<DamageText>()
                        .Where(t => t.Object.IsActive)
                        .ToLookup(t => t.TMP_Damage.Text != "99", t => t.TMP_Damage.Text);
                    Assert.Equal(["99"], showing[false]);
                    Assert.Contains("7", showing[true]);
                    // Of the seven hits only the last four may still show, so 1, 2 and 3 must be
                    // gone by this frame. Fewer than four is allowed, but the newest has to be
                    // among them.
                    Assert.Subset(new HashSet<string> { "4", "5", "6", "7" }, showing[true].ToHashSet());
                }
            }
            // A number pops up from, and shrinks away to, no less than a readable share of its own size.
            Assert.InRange(smallest, PooledViews.SmallestShare - 0.01f, 1);
        });

    [Fact]
    public void Experience_texts_are_reused() =>
        TestGame.Run(game =>
        {
            var texts = game.StartHud().Find<TextView>();
            var target = new SceneObject("Enemy").Transform;
            texts.Show_Exp(target, 3);
            var first = texts.Find<ExpText>();
            // By now the first text has run its course, so the second call must bring back that
            // same object with the new amount.
            game.Host.Run(1.2);
            texts.Show_Exp(target, 5);
            Assert.Equal((true, "+5Exp"), (first.Object.IsActive, first.TMP_Exp.Text));
        });

    [Fact]
    public void The_level_warning_is_kept_up_by_further_contacts_and_keeps_its_first_text() =>
        TestGame.Run(game =>
        {
            var texts = game.StartHud().Find<TextView>();
            var warning = texts.Find<RequireLevelText>();
            // A requirement equal to the player's own level is met, so no warning appears.
            texts.Show_RequireLevel(Vector3.Zero, UserData.Level);
            Assert.False(warning.Object.IsActive);

            texts.Show_RequireLevel(Vector3.Zero, 2);
            game.Host.Run(1.5);
            // This contact extends the time on screen but must not change the text, which still
            // names level 2 at the check 1.95 s later. A scale of 1 shows that the warning has not
            // begun to leave.
            texts.Show_RequireLevel(Vector3.Zero, 3);
            game.Host.Run(1.95);
            Assert.Equal(("需到达等级 2 !", 1), (warning.TMP_requireLevelText.Text, warning.Transform.LocalScale.X));
            game.Host.Run(0.2);
            // This contact comes 2.15 s after the last one, too late to hold the warning: 0.3 s
            // later it is gone.
            texts.Show_RequireLevel(Vector3.Zero, 3);
            game.Host.Run(0.3);
            Assert.False(warning.Object.IsActive);
        });

    /// <summary>
    /// Different bounds are written as a range and equal ones as a single number. A least damage of
    /// 0 hides the whole attack row, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(3, 8, "3~8")]
    [InlineData(10, 10, "10")]
    [InlineData(0, 10, null)]
    public void The_enemy_panel_lists_damage_and_drops_and_leaves_five_seconds_after_its_last_update(
        float least,
        float most,
        string? damage
    ) =>
        TestGame.Run(game =>
        {
            game.StartHud();
            var (panel, enemy) = (
                (EnemyInfoPanelPoolObj)UIPool.Get(EUIPoolType.Pool_EnemyInfoPanel)!,
                new SceneObject("Enemy")
            );
            panel.SetParentAndScale(enemy.Transform, 0.03f);
            var view = panel.GetEnemyInfoView()!;
            // The meat drop has the amount 0 and must get no entry, so the amber is the only one
            // left to find below.
            DropItemInfo[] drops = [new(EDropItemType.Meat, 0, []), new(EDropItemType.Amber, 4, [])];
            view.SetInfo(1, least, most, drops);
            game.Host.Run(3);
            // The second update restarts the five seconds: at 7.9 s from the start, 4.9 s after
            // this call, the panel still shows, and 0.2 s later it has left.
            view.SetInfo(0.5f, least, most, drops);
            game.Host.Run(4.9);

            Assert.Equal(damage, view.RTF_Attack.Object.IsActive ? view.TMP_DamageTxt.Text : null);
            var drop = Assert.Single(view._dropItemViews, drop => drop.Object.IsActive);
            Assert.Same(Resources.Load<Sprite>("Icons/Amber"), drop.IMG_Item.Sprite);
            game.Host.Run(0.2);
            // Being inactive is not enough: the panel must also have left the enemy's children, so
            // that it does not depend on the enemy while it waits for reuse.
            Assert.Equal((false, 0), (panel.Object.IsActive, enemy.Transform.ChildCount));
        });

    [Fact]
    public void The_enemy_panel_follows_each_change_of_damage_and_drops_and_back() =>
        TestGame.Run(game =>
        {
            game.StartHud();
            var view = ((EnemyInfoPanelPoolObj)UIPool.Get(EUIPoolType.Pool_EnemyInfoPanel)!).GetEnemyInfoView()!;
            // Reads the texts right after the update, with no frame between, so SetInfo itself
            // must have written them.
            string[] Shown(float least, float most, int amber)
            {
                view.SetInfo(1, least, most, [new(EDropItemType.Amber, amber, [])]);
                return [view.TMP_DamageTxt.Text, view._dropItemViews[0].TMP_ItemValueTxt.Text];
            }

            Assert.Equal(["3~8", "4"], Shown(3, 8, 4));
            // Repeating the same values and returning to them after others catches a comparison
            // with remembered values that is not kept up to date.
            Assert.Equal(["3~8", "4"], Shown(3, 8, 4));
            Assert.Equal(["10", "1.23k"], Shown(10, 10, 1234));
            Assert.Equal(["3~8", "4"], Shown(3, 8, 4));
        });

    // The game's camera looks at the origin, so a sign further forward stands higher on the screen: 10 units
    // forward it is just clear of the bar, at 11.5 its top is under it, and at 13 a good part of it.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11.5f, 0.7f)]
    [InlineData(13, 0)]
    public void A_sign_in_the_world_fades_while_it_is_under_the_top_bar(float forward, float alpha) =>
        TestGame.Run(game =>
        {
            game.StartHud();
            var sign = Skin.WorldCanvas("Sign", null, 400, 140, 4).ClearOfTopBar();
            sign.Transform.Position = new Vector3(0, 2, forward);
            // The tilt equals the camera's 50 degrees, so the sign faces the camera squarely.
            sign.Transform.Rotation = Rot.Euler(50, 0, 0);
            game.Host.Step();
            Assert.Equal(alpha, sign.Get<CanvasGroup>()!.Alpha, 0.1f);

            // Back at the origin the sign must be fully opaque after a single frame.
            sign.Transform.Position = new Vector3(0, 2, 0);
            game.Host.Step();
            Assert.Equal(1, sign.Get<CanvasGroup>()!.Alpha);
        });

    // The quest list hangs down the left below the bar, one card a quest: a sign to the left, forward of the camera's
    // focus, is under the cards once there are a few of them, and shows again beside them, below them, or once the
    // list is folded to its first cards.
    [Theory]
    [InlineData(0, false, -4, 6, 1)]
    [InlineData(1, false, -4, 6, 1)]
    [InlineData(5, false, -4, 3, 0)]
    [InlineData(5, false, 4, 6, 1)]
    [InlineData(5, false, -4, -4, 1)]
    [InlineData(5, true, -4, 3, 1)]
    public void A_sign_in_the_world_fades_where_the_quest_cards_are(
        int quests,
        bool fold,
        float left,
        float forward,
        float alpha
    ) =>
        TestGame.Run(game =>
        {
            var list = game.StartHud().Find<QuestPanelView>();
            // Take yields fewer cards if the table has fewer rows, so the cases with 5 quests need
            // at least that many in it.
            foreach (var data in DataBase.GetValues<QuestData>().Take(quests))
                list.AddPanel(new QuestInstance(data, 0));
            if (fold)
                list.OnButtonEvent(list.BTN_Fold);
            var sign = Skin.WorldCanvas("Sign", null, 400, 140, 4).ClearOfTopBar();
            sign.Transform.Position = new Vector3(left, 2, forward);
            sign.Transform.Rotation = Rot.Euler(50, 0, 0);
            // With five cards, a sign at -4 and 3 forward is hidden; folding the list, moving
            // right to 4 or back to -4 each uncovers it.
            game.Host.Run(0.3);
            Assert.Equal(alpha, sign.Get<CanvasGroup>()!.Alpha, 0.1f);
        });
}
