/*
 * Wires the team, collection, detail and level-up views to handlers that play a click and pass the
 * request on to AllyCommands. Pressing an ally opens the detail view; equipping from there finds a
 * slot by itself or, when that fails, starts a selection in which the next slot press places the
 * ally. The selection is read from IAllySelectionInst and changed here through the SelectAlly
 * command. Until Init succeeds the commands stay null and no request goes out.
 */
namespace Tarnholt;

/// <summary>Joins the parts of the ally screen, and turns their presses into commands of the collection.</summary>
public sealed class AllyManagementCanvas : AllyManagementCanvas_Base, IAnimateView<AllyManagementCanvas.EAnimationType>
{
    public enum EAnimationType
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    internal RectTransform RTF_Close = null!;
    internal AllyTeamView _teamView = null!;
    internal AllyCollectionView _collectionView = null!;
    internal AllyDetailView _detailView = null!;
    internal AllyLevelUpView _levelUpView = null!;

    private AllyCommands? _commands;
    private IAllySelectionInst? _selection;

    public void Init(
        IReadOnlyDictionary<int, IAllySlotInst>? slots,
        IReadOnlyDictionary<int, IAllyInst>? allySet,
        IAllySelectionInst? selection,
        AllyCommands commands,
        Action<IAllyInst> onChangeModel,
        Action<PreviewAllyModel.EAnimationType> onAnimateModel
    )
    {
        // Checked before a field is set, so a failed Init leaves the views without callbacks and
        // the screen without commands.
        if (slots is null || allySet is null || selection is null)
        {
            var missing =
                slots is null ? nameof(slots)
                : allySet is null ? nameof(allySet)
                : nameof(selection);
            Log.Error($"{missing} is null");
            return;
        }

        _commands = commands;
        _selection = selection;
        _teamView.Init(slots, allySet, OnPressSlot);
        _collectionView.Init(allySet, OnPressCollectionCard, () => commands.SelectAlly(null));
        _detailView.Init(OnPressDetailClose, OnPressEquip, OnPressUpgrade, onChangeModel, onAnimateModel);
        _levelUpView.Init(OnPressLevelUpContinue, onChangeModel, onAnimateModel);
        // Switched on only after each view has been given its data and callbacks.
        foreach (var view in (ReadOnlySpan<UIBase>)[_teamView, _collectionView, _detailView, _levelUpView])
            view.Object.SetActive(true);
    }

    public void Refresh()
    {
        _teamView.Refresh();
        _collectionView.Refresh();
    }

    public OnboardingInfo Onboarding_CloseButton() => new(RTF_Onboarding_Close, BTN_Close.OnClick);

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close)
            return;

        AudioHelper.PlaySFX(AudioName.Button_Click);
        _commands?.Close();
    }

    protected override void OnCreated() => IMG_SAMPLE?.Object.SetActive(false);

    private static void Play(EAudioType sound)
    {
        // GetClip has already logged a clip it could not find; the press then goes on in silence.
        if (sound.GetClip() is { } clip)
            AudioManager.PlaySFX(clip);
    }

    /// <summary>
    /// A pending selection comes first and goes into this slot, whatever the slot holds. Otherwise
    /// a slot with an ally opens that ally's details, and one without asks for UnlockSlot.
    /// </summary>
    private void OnPressSlot(IAllySlotInst slot, IAllyInst? ally)
    {
        Play(EAudioType.Click_1);
        if (_selection is { IsSelectAlly: true } && _selection.SelectedAlly is { } selected)
        {
            _commands?.EquipAlly(slot, selected);
            _collectionView.HideSelectionView();
            // The result of EquipAlly is not looked at: the selection is given up either way, so
            // that the next slot press is an ordinary one.
            _commands?.SelectAlly(null);
        }
        else if (ally is not null)
            ShowDetail(ally);
        else
            _commands?.UnlockSlot(slot);
    }

    private void OnPressCollectionCard(IAllyInst? ally)
    {
        Play(EAudioType.Click_6);
        if (ally is not null)
            ShowDetail(ally);
    }

    private void ShowDetail(IAllyInst ally)
    {
        // Filled before the clip starts, or the view would open on the ally shown last.
        _detailView.Refresh(ally);
        _detailView.Animate(AllyDetailView.EAnimationType.Show);
    }

    private void OnPressDetailClose()
    {
        Play(EAudioType.Click_5);
        _detailView.Animate(AllyDetailView.EAnimationType.Hide);
    }

    private void OnPressEquip(IAllyInst ally)
    {
        // An ally not yet collected is refused before the sound, and the detail view stays open.
        if (!ally.IsCollected || _commands is null)
            return;

        Play(EAudioType.Click_2);
        if (ally.IsEquipped)
            _commands.UnequipAlly(ally);
        else if (!_commands.TryAutoEquipAlly(ally))
        {
            _collectionView.ShowSelectionView(ally);
            _commands.SelectAlly(ally);
        }
        // Closes in all three outcomes; after a failed TryAutoEquipAlly the player goes on by
        // pressing a slot.
        _detailView.Animate(AllyDetailView.EAnimationType.Hide);
    }

    private void OnPressUpgrade(IAllyInst ally)
    {
        Play(EAudioType.Click_2);
        // Comparing with true makes a missing command object count as a refusal, so the level-up
        // view opens only after a real level-up.
        if (_commands?.LevelUpAlly(ally) != true)
            return;

        _levelUpView.Refresh(ally);
        _levelUpView.Animate(AllyLevelUpView.EAnimationType.Show);
    }

    private void OnPressLevelUpContinue(IAllyInst ally)
    {
        Play(EAudioType.Click_1);
        _levelUpView.Animate(AllyLevelUpView.EAnimationType.Hide);
        // OnPressUpgrade refreshed only the level-up view, so the detail view takes up the new
        // level here.
        _detailView.Refresh(ally);
    }
}
