namespace Tarnholt;

/// <summary>The widgets of the <see cref="GemSubscriptionPurchaseCardView_BuffText"/>.</summary>
public abstract class GemSubscriptionPurchaseCardView_BuffText_Base : UIBase
{
    internal Label TMP_BuffName = null!;
    internal Label TMP_BuffValue = null!;
}

/// <summary>One buff on a subscription's card.</summary>
public sealed class GemSubscriptionPurchaseCardView_BuffText : GemSubscriptionPurchaseCardView_BuffText_Base
{
    public void SetText(string name, int value)
    {
        TMP_BuffName.Text = name;
        TMP_BuffValue.Text = $"+{value}%";
    }
}

/// <summary>The base of the <see cref="TMP_BuffValue"/>, which has no widgets.</summary>
public abstract class TMP_BuffValue_Base : UIBase;

/// <summary>Marks the label of a buff line that holds its percentage.</summary>
public sealed class TMP_BuffValue : TMP_BuffValue_Base;
