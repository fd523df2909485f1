namespace Tarnholt;

/// <summary>A region of the world that opens at the level of its number, and shows or hides its neighbours as the player walks.</summary>
public sealed partial class Zone : Component
{
    private const float WAIT_UNLOCK_TIME = 2;
    private const int FIRST_ZONE_ID = 1;

    private static readonly int KEY_ANIM_OPEN = Animator.Hash("Open");
    private static readonly int KEY_ANIM_OPENED = Animator.Hash("Opened");

    internal int _id = -1;
    internal Transform? _unlockCamTf;
    internal Transform? _mainQuestCamTf = null;
    internal Zone_Fog[] _fogs = [];
    internal Zone_Ground? _ground = null;
    internal Animator? _doorAnim = null;
    internal SceneObject?[] _lockShowingObjs = [];
    internal SceneObject?[] _doorAnimObjs = [];
    internal AudioName _audioName = AudioName.None;
    internal Zone[] _onZonesByPlayerIn = [];
    internal Zone[] _offZonesByPlayerIn = [];
    internal SceneObject[] _offObjectsByNextZone = [];
    internal SceneObject[] _offObjectsBySpecific = [];
    internal SceneObject? _lockIndicateObj = null;
    internal TriggerReceiver[] _enterCheckers = [];
    internal bool _isShowByLevel = false;
    internal int _showLevel = -1;
    internal Zone[] _zonesBySpecificShow = [];

    private bool _isInitialized;

    public int ID => _id;
    public bool IsLock { get; set; } = true;
    public Transform? UnlockCamTf => _unlockCamTf;
    public Transform? MainQuestCamTf => _mainQuestCamTf;

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        if (_id == FIRST_ZONE_ID)
            IsLock = false;

        _ground?.Init(isLocked: _id > FIRST_ZONE_ID && IsLock);
        foreach (var fog in _fogs)
            fog.Init();
        if (!IsLock)
        {
            MoveFogs(time: 0);
            ShowAsOpened();
        }

        InitPlaces();
        foreach (var checker in _enterCheckers)
        {
            checker.Init();
            checker.OnReceiveTriggerEnter += OnPlayerIn;
        }
    }

    public void Release()
    {
        _unlockCamTf = null;
        foreach (var fog in _fogs)
            fog.Release();
        _fogs = [];
        foreach (var checker in _enterCheckers)
            checker.Release();
        _enterCheckers = [];
        _cave?.OnReceiveTriggerEnter -= OnEnterCave;
        _ground?.Release();
    }

    public void Load()
    {
        var data = new ZoneData(_id);
        if (!data.TryLoad())
        {
            Log.Info("[Zone] - [Load] : 로드를 실패했습니다.");
            return;
        }

        // The record is this zone's by its file name: a number in it that names another zone is damage, and would
        // leave this one unknown to every quest and gate that looks for it.
        IsLock = data.IsLock;
        Log.Info("[Zone] - [Load] : 로드를 성공했습니다.");
    }

    public void Save()
    {
        new ZoneData().Save(_id, IsLock);
        _mainBase?.Save();
    }

    /// <summary>Plays the opening: the fogs leave, the door opens and the ground takes colour. Only a ground calls back.</summary>
    public void Unlock(bool immediate, Action? doneCallback)
    {
        MoveFogs(immediate ? 0 : WAIT_UNLOCK_TIME);
        _doorAnim?.SetTrigger(KEY_ANIM_OPEN);
        _ground?.StartLerpColor(WAIT_UNLOCK_TIME, immediate, doneCallback);
    }

    public void SetLock(bool isLock)
    {
        IsLock = isLock;
        SetActive(_onZonesByPlayerIn, true);
    }

    public void SetActive(bool active, bool isFirstActive)
    {
        if (_isShowByLevel && IsLock && UserData.Level < _showLevel)
        {
            Object.SetActive(false);
            return;
        }

        Object.SetActive(active);
        _ground?.SetActiveByLock(IsLock);
        _lockIndicateObj?.SetActive(IsLock);
        if (IsLock)
            return;

        SetActive(_zonesBySpecificShow, true);

        // A door's animator rewinds whenever its zone is shown again.
        if (active && !isFirstActive)
            ShowAsOpened();
    }

    /// <summary>Shows the zone as its lock and the player's level allow.</summary>
    public void SetActiveObject() => SetActive(active: true, isFirstActive: true);

    public void SetOffObjectByNextZone()
    {
        if (_id < UserData.Level)
            TryHideAll(_offObjectsByNextZone);
    }

    public void SetOffObjectBySpecific() => TryHideAll(_offObjectsBySpecific);

    /// <summary>Shows the world as seen from the start point, which lies in the first zone.</summary>
    public void RefreshPlayerIn()
    {
        if (_id != FIRST_ZONE_ID)
            return;

        Object.SetActive(true);
        SwitchNeighbours();
    }

    public void OnPlayerIn(Collider other)
    {
        if (UserData.Level >= _id)
            SwitchNeighbours();
    }

    /// <summary>Called by an event of the door's animation.</summary>
    public void OnTriggerPlaySound() => AudioHelper.PlaySFX(_audioName);

    /// <summary>Called by the last event of the door's animation.</summary>
    public void OnTriggerDoorAnimDone()
    {
        if (TryHideAll(_lockShowingObjs))
            TryHideAll(_doorAnimObjs);
    }

    private static void SetActive(Zone[] zones, bool active)
    {
        foreach (var zone in zones)
            zone.SetActive(active, isFirstActive: false);
    }

    /// <returns>False when an empty entry ended the pass.</returns>
    private static bool TryHideAll(IEnumerable<SceneObject?> objects)
    {
        foreach (var target in objects)
        {
            if (!target.IsLive())
                return false;
            target.SetActive(false);
        }
        return true;
    }

    private void SwitchNeighbours()
    {
        SetActive(_offZonesByPlayerIn, false);
        SetActive(_onZonesByPlayerIn, true);
    }

    private void MoveFogs(float time)
    {
        foreach (var fog in _fogs)
            fog.StartMoveFog(time);
    }

    private void ShowAsOpened()
    {
        _doorAnim?.SetTrigger(KEY_ANIM_OPENED);
        SetOffObjectByNextZone();
    }
}
