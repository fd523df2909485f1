namespace Tarnholt;

/// <summary>The saved record of one subscription: the last day whose reward has been claimed.</summary>
public sealed class SubscriptionUserData
{
    private const string KEY_LAST_REWARDED_DATE = "key_last_rewarded_date";
    private const string FILE_NAME_PREFIX = "SubscriptionUserData";

    private readonly EProductName _productName;
    private DateTime _lastRewardedDate = Clock.Now.Date.AddDays(-1);

    public SubscriptionUserData(EProductName productName)
    {
        _productName = productName;
        if (!SaveRecord.TryRead(FileName, "json이 null입니다.", "node가 null입니다.", out var record))
            return;

        // An unreadable date comes back as the first day of year 1, which would owe a reward for every day since.
        var saved = record[KEY_LAST_REWARDED_DATE].Text.ToDateTime();
        if (saved != DateTime.MinValue)
            _lastRewardedDate = saved;
    }

    public bool HasReward => Clock.Now.Date > _lastRewardedDate;

    private string FileName => $"{FILE_NAME_PREFIX}_{_productName}";

    /// <summary>Moves on by one day, not to today, so that every missed day is paid.</summary>
    public void ClaimPerDay() => Shift(days: 1);

    public void DEV_CheatNextDay() => Shift(days: -1);

    private void Shift(int days)
    {
        _lastRewardedDate = _lastRewardedDate.AddDays(days);
        SaveRecord.Write(FileName, new JsonObject { [KEY_LAST_REWARDED_DATE] = _lastRewardedDate.DateTimeToString() });
    }
}
