/*
 * Looks up a track in the table asset and hands its clip to AudioManager, remembering the type so
 * that a repeated request does not restart it. Play and Stop call Init themselves, so no earlier
 * call is needed. The saved switch only mutes, and the remembered type stays correct while music
 * is off.
 */
namespace Tarnholt.ForBGM;

/// <summary>Switches the background music by type. Music that is turned off still plays, muted.</summary>
public static class BGMManager
{
    private const string TABLE_PATH = "BGM/BGMTableSO";
    private const string KEY_ENABLE_BGM = "bgm_e";

    private static readonly LogClassPrinter _log = new(nameof(BGMManager), "ACD568");
    /// <summary>
    /// Without a saved choice, music takes the state of the sound effects switch at the first read.
    /// </summary>
    private static readonly SavedSwitch _enableBGM = new(KEY_ENABLE_BGM, () => AudioHelper.Enabled);
    private static BGMTableSO? _tableSO;
    private static EBGMType _currentBGMType = EBGMType.Unknown;

    public static bool Enabled
    {
        get => _enableBGM.IsOn;
        set
        {
            if (_enableBGM.TrySet(value))
                AudioManager.IsMuteBGM = !value;
        }
    }

    public static void Init()
    {
        // Only a successful load ends the work here; after a failed one the next call tries again.
        if (_tableSO is not null)
            return;

        _tableSO = Resources.Load<BGMTableSO>(TABLE_PATH);
        if (_tableSO is null)
            _log.Error(nameof(Init), $"TABLE_PATH({TABLE_PATH})가 유효하지 않습니다.");
        else
            AudioManager.IsMuteBGM = !Enabled;
    }

    /// <summary>Starts the music of a type, unless it is the one that is playing.</summary>
    public static void Play(EBGMType type)
    {
        Init();
        if (_tableSO is null || type == _currentBGMType)
            return;

        if (_tableSO.GetBGMInfo(type) is not { } info)
        {
            _log.Warning(
                nameof(Play),
                $"bgmType({type})에 대응되는 BGM정보가 Table에 존재하지 않습니다. Table 경로 : {TABLE_PATH}"
            );
            return;
        }
        if (info.Clip is not { } clip)
        {
            Log.Warning($"[BGMTableSO - GetInfo] 해당 타입({type})에 대응되는 오디오 파일이 존재하지 않습니다.");
            return;
        }

        AudioManager.PlayBGM(clip, info.Volume, pitch: 1, loop: true, delay: 0, force: false);
        // Recorded only once the clip has been handed over. A type without a track or clip returns
        // earlier, so the previous music stays current and the request can be repeated.
        _currentBGMType = type;
        _log.Log(nameof(Play), $"BGM 변경 ({type})");
    }

    public static void Stop()
    {
        Init();
        AudioManager.StopBGMList();
        // Without this, playing the stopped type again would be taken for a repeat and ignored.
        _currentBGMType = EBGMType.Unknown;
        _log.Log(nameof(Play), "BGM 중단");
    }
}
