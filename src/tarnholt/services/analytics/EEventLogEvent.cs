namespace Quorvane.Core.AnalyticsV2;

/// <summary>The app-analytics events of the framework; a member's name is the event's name.</summary>
public enum EEventLogEvent
{
    ad_interstitial,
    ad_rewarded,
    ad_banner,
    ad_impression_invalid,
    ad_native,
    level_start,
    level_end,
    tutorial_complete,
    earn_virtual_currency,
    spend_virtual_currency,
}

/// <summary>The values of the parameter "action".</summary>
public enum EEventLogAction
{
    load,
    fail_load,
    loaded,
    prompt,
    start,
    fail_start,
    show,
    fail_show,
    complete,
    fail_complete,
    click,
    revenue_paid,
}

/// <summary>The names of app-analytics parameters.</summary>
public enum EEventLogParamKey
{
    action,
    placement,
    is_first,
    world_id,
    stage_id,
    stage_state,
    fail,
    success,
    timespent,
    virtual_currency_name,
    item_name,
    value,
    fail_platform,
    fail_code,
}
