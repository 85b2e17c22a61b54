using System.Net;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// Opens the mail app with a prepared feedback mail carrying the system's description.
public sealed partial class mMailMessenger : Component
{
    public const string Subject = "FEEDBACK/SUGGESTION - Reelmoor";

    public void SendEmail()
    {
        var address = FeedbackAddress(ProductLinks.Current.FeedbackAddress);
        if (address == null)
        {
            Runtime.Log.Error("Feedback mail: no valid feedback address in the product settings");
            return;
        }
        Runtime.Platform.OpenLink(BuildLink(address, DeviceModel(), RuntimeInformation.OSDescription));
    }

    public static string BuildLink(string address, string model, string os)
    {
        string subject = MyEscapeURL(Subject);
        string body = MyEscapeURL("Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\nModel: "
                                  + model + "\n\nOS: " + os + "\n\n________");
        return "mailto:" + address + "?subject=" + subject + "&body=" + body;
    }

    /// Percent-encodes the text (spaces as "+" first), then writes every "+" as "%20"; a typed
    /// plus sign is already "%2B" by then and stays one.
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    // The setting may be a bare address or a whole mailto link; only a plain address is used,
    // so nothing in the setting can add fields to the mail.
    internal static string? FeedbackAddress(string setting)
    {
        var s = setting.Trim();
        if (s.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) s = s[7..];
        int q = s.IndexOf('?');
        if (q >= 0) s = s[..q];
        s = Uri.UnescapeDataString(s);
        return PlainAddress().IsMatch(s) ? s : null;
    }

    // No host names or user names go into the mail: only the kind of machine.
    private static string DeviceModel() => "Desktop " + RuntimeInformation.OSArchitecture;

    // No "%": an address still encoded after one decoding is hiding something.
    [GeneratedRegex(@"^[A-Za-z0-9._\-]+@[A-Za-z0-9.\-]+\.[A-Za-z]{2,}$")]
    private static partial Regex PlainAddress();
}
