/*
 * Supplies the event names that ConsentHelper sends through SendFunnelEvent, so renaming a member
 * changes the analytics. SendStatus sends one of the four 0221 members when ads are allowed
 * without a form, and one of the four 0331 members after a form ends without error.
 */
namespace Quorvane.Ads;

public static partial class ConsentHelper
{
    /// <summary>The steps of the consent flow; a member's name is its funnel event's text.</summary>
    public enum EFunnelType
    {
        consent_0100_call_init,
        consent_0110_call_update,
        consent_0111_callback_update,
        consent_0112_update_haserror,
        consent_0113_done_update,
        consent_0200_callback_init,
        consent_0210_failed_init,
        consent_0220_canrequestads,
        consent_0221_notrequired,
        consent_0221_obtained,
        consent_0221_required,
        consent_0221_unknown,
        consent_0300_call_showpopup,
        consent_0310_callback_shopopup,
        consent_0320_haserror,
        consent_0330_isok,
        consent_0331_notrequired,
        consent_0331_obtained,
        consent_0331_required,
        consent_0331_unknown,
    }
}
