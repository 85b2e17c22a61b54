using System.Text;
using System.Text.RegularExpressions;

namespace Reelmoor.Engine.Platform;

/// The only mail links the game opens: one plain address and, at most once each, a subject and a
/// body. Nothing else may reach the mail app: no second address, no cc or bcc, no attachment, and
/// no field smuggled in by encoding it twice ("%253F" decodes to "%3F", which a mail app decodes
/// again to "?"), so the address must be plain after one decoding and hold no "%" at all.
public static partial class MailLink
{
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, true);

    /// True with the link to open; false with the reason it is refused.
    public static bool Check(string url, out string link, out string problem)
    {
        link = "";
        if (!url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) { problem = "not a mail link"; return false; }
        var rest = url[7..];
        int q = rest.IndexOf('?');
        var addressPart = q < 0 ? rest : rest[..q];
        var query = q < 0 ? "" : rest[(q + 1)..];

        if (!TryDecode(addressPart, out var address) || !PlainAddress().IsMatch(address))
        {
            problem = "the mail link needs one plain address";
            return false;
        }
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var fields = new List<string>();
        if (query.Length > 0)
            foreach (var pair in query.Split('&'))
            {
                int eq = pair.IndexOf('=');
                var name = eq < 0 ? pair : pair[..eq];
                var value = eq < 0 ? "" : pair[(eq + 1)..];
                if (!name.Equals("subject", StringComparison.OrdinalIgnoreCase) && !name.Equals("body", StringComparison.OrdinalIgnoreCase))
                {
                    problem = $"the mail link may only carry a subject and a body, not \"{name}\"";
                    return false;
                }
                if (!seen.Add(name)) { problem = $"the mail link gives {name.ToLowerInvariant()} twice"; return false; }
                if (!EncodedText().IsMatch(value) || !TryDecode(value, out _))
                {
                    problem = $"the mail link's {name.ToLowerInvariant()} is not percent-encoded text";
                    return false;
                }
                fields.Add(name.ToLowerInvariant() + "=" + value);
            }
        link = "mailto:" + address + (fields.Count > 0 ? "?" + string.Join("&", fields) : "");
        problem = "";
        return true;
    }

    // One round of percent-decoding into UTF-8 text; false for a broken escape or bytes that are not UTF-8.
    private static bool TryDecode(string s, out string decoded)
    {
        decoded = "";
        var bytes = new List<byte>(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c == '%')
            {
                if (i + 2 >= s.Length || !Uri.IsHexDigit(s[i + 1]) || !Uri.IsHexDigit(s[i + 2])) return false;
                bytes.Add(Convert.ToByte(s.Substring(i + 1, 2), 16));
                i += 2;
            }
            else if (c > 0x7F) return false;
            else bytes.Add((byte)c);
        }
        try { decoded = StrictUtf8.GetString(bytes.ToArray()); }
        catch (DecoderFallbackException) { return false; }
        return true;
    }

    [GeneratedRegex(@"^[A-Za-z0-9._+\-]+@[A-Za-z0-9\-]+(\.[A-Za-z0-9\-]+)*\.[A-Za-z]{2,}$")]
    private static partial Regex PlainAddress();

    [GeneratedRegex(@"^([A-Za-z0-9\-._~!*'()]|%[0-9A-Fa-f]{2})*$")]
    private static partial Regex EncodedText();
}
