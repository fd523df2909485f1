namespace Tarnholt.Playtest;

/// <summary>The places and screens that the tour visits only to photograph them.</summary>
internal sealed class Detours(Tester tester, Autoplayer player, Photographer camera)
{
    /// <summary>The picture of the warning that a locked gate gives when the player runs into it.</summary>
    public const string LevelWarning = "level-warning";

    private readonly Sight _sight = player.Sight;
    private readonly Screens _screens = player.Screens;

    public void LoseToChampion()
    {
        var champion = _sight.NearestChampion ?? throw tester.Failure("there is no champion");
        Persist(() => player.Hunter.Fight(champion, fleesBelow: 0));
        tester.Run(2.5);
    }

    /// <summary>Visits a zone's home, and walks north until the next zone's gate or the world's end.</summary>
    public void WalkThrough(ZoneMap zone)
    {
        var home = _sight.Bases.First(candidate => Sight.ZoneAt(candidate.Transform.Position) == zone);
        Visit($"zone-{zone.Number}-home", home.Transform.Position + Vec.Back * 6 * zone.Scale);
        if (Sight.ZoneAt(_sight.StoneRing.Transform.Position) == zone)
            Visit("stone-ring", _sight.StoneRing.Transform.Position + Vec.Back * 6 * zone.Scale);

        if (Sight.All<Obstacle>().Find(gate => gate.RequireLevel == zone.Number + 1) is { } next)
        {
            Visit($"zone-{zone.Number + 1}-locked", next.Transform.Position, reach: 3 * zone.Scale);
            if (!camera.Has(LevelWarning))
                Persist(() =>
                    player.Legs.WalkTo("the gate", () => next.Transform.Position, 0.1f, () => camera.Has(LevelWarning))
                );
        }
        else
            Visit("worlds-end", Sight.One<ChapterObstacle>().Transform.Position, reach: 3);
    }

    public void OpenSideScreens()
    {
        Open(() => Sight.One<TopUIView>().BTN_Option);
        Open(() => Sight.One<IngameRVBuffView>().BTN_RVBuff);
        Open(() => Sight.One<GemSubscriptionEnterBtnView>().BTN_GemScription);
        _screens.Press(Sight.One<GemSubscriptionPurchaseView>().BTN_Close);

        var offer = Sight.One<RVButton>().BTN_Button;
        player.PlayUntil(() => Screens.CanPress(offer), limitMinutes: 10);
        tester.Run(1);
        _screens.Press(offer);
        camera.Take("video");
    }

    /// <summary>Scrolls through the shop from top to bottom, and opens ten eggs.</summary>
    public void BrowseShop()
    {
        Open(() => Sight.One<BottomUIView>().BTN_Shop);
        tester.Run(2);
        var window = Sight.One<ShopView>().Object.GetAllInChildren<ScrollView>()[0].Viewport.WorldRect;
        var pull = new Vector2(0, window.Height * 0.4f);
        for (var page = 1; page <= 4; page++)
        {
            camera.Take($"shop-{page}");
            tester.Finger.Drag(window.Center - pull, window.Center + pull, holdSeconds: 0.3);
            tester.Run(0.6);
        }

        // The last zone leaves too few gems for ten eggs, and the shop says so, until a gem pack is bought.
        var tenEggs = Screens.Shown<ShopProductView_Egg2>().First().LIST_CLS_TryBuy[1].BTN_Buy;
        _screens.Press(tenEggs);
        tester.Run(1);
        _screens.Press(Screens.Shown<ShopProductView_IAP_Gems>().Last().BTN_Self);
        _screens.Press(tenEggs);
        var gacha = Sight.One<GachaMainView>();
        _screens.Press(gacha.BTN_SkipToResult);
        tester.Run(1.5);
        camera.Take("ten-eggs");
        _screens.Clear();
    }

    /// <summary>Looks at the evolution popup once more, now that the raptor has its final form.</summary>
    public void VisitUpgrader()
    {
        var popup = Sight.One<SpecialAbilityPopupView>();
        Persist(player.Shopper.VisitUpgrader);
        tester.Expect(popup.GO_Root.IsActive, "the evolution popup to be open at the upgrader");
        tester.Run(0.6);
        camera.Take($"evolution-tier-{TierDataModel.GetCurrTierLevel()}");
        _screens.Clear();
    }

    private void Open(Func<Button> button)
    {
        Persist(() => _screens.Press(button()));
        tester.Run(1.2);
    }

    private void Visit(string name, Vector3 spot, float reach = 1.5f)
    {
        var hasArrived = false;
        for (var attempt = 0; attempt < 3 && !hasArrived; attempt++)
            Persist(() => hasArrived = player.Legs.WalkTo(name, () => spot, reach));
        tester.Expect(hasArrived, $"to reach {name} alive");
        tester.Run(0.3);
        camera.Take(name);
    }

    /// <summary>Answers whatever has popped up, and starts again whenever something else does.</summary>
    private void Persist(Action errand)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                _screens.Clear();
                errand();
                return;
            }
            catch (Interruption) when (attempt < 5)
            {
                tester.Run(1);
            }
        }
    }
}
