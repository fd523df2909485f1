/*
 * Holds one subscription setting per row and names the known keys, three for each subscription.
 * GetGemSubscriptionValue takes such a key and returns the row's text. Since nameof supplies the
 * key, renaming a constant changes what is looked up.
 */
namespace Quorvane.Statics;

/// <summary>A setting of the two gem subscriptions, as text by key.</summary>
public sealed class GemSubscriptionData : Data
{
    public const string normal_cost_id = nameof(normal_cost_id);
    public const string normal_immediate_reward_group = nameof(normal_immediate_reward_group);
    public const string normal_daily_reward_group = nameof(normal_daily_reward_group);
    public const string super_cost_id = nameof(super_cost_id);
    public const string super_immediate_reward_group = nameof(super_immediate_reward_group);
    public const string super_daily_reward_group = nameof(super_daily_reward_group);

    public string value = "";
}
