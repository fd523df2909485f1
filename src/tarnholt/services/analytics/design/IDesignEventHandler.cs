/*
 * Offers an event with zero to three categories, each with or without a value, which makes eight
 * overloads.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Reports design events to one service.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);
    void SendEvent(string eventName, float eventValue);
    /// <summary>
    /// Strings are told apart by position only: the event name comes last and the widest category
    /// first, so swapped arguments still compile.
    /// </summary>
    void SendEvent(string category, string eventName);
    void SendEvent(string category, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory, string eventName);
    void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue);
}
