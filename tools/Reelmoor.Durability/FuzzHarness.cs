/*
 * Run builds one good copy of each stored file through Originals, then for each case has Mutate
 * damage one copy and RunCase judge it, and tallies the verdicts into a FuzzResult. RunCase writes
 * the bytes into a folder of its own and hands them to Judge on a worker thread, so an exception
 * or an endless loop becomes a verdict instead of ending the run. Judge starts a runtime on that
 * folder and probes the reader of the damaged file. The reason behind a verdict travels beside it
 * in a thread-static field, which Run reads right after each call.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Durability;

/// Damages every file the game keeps (truncations, bit flips, random bytes, huge files, valid
/// JSON with wrong types, nulls, missing members, extreme numbers), starts the part of the game
/// that reads it, and checks: no crash, no hang, and no damaged data taken silently. The save has
/// a checksum and a shape check, so any change to it must be either refused (with a notice) or
/// harmless; the other files are hand-editable settings, so there a changed value that is still
/// valid is counted apart ("undetectable") and only bad values taken as they are count as silent.
public static class FuzzHarness
{
    /// <summary>
    /// Run walks this list in order, and FileOf, Judge and Originals select by the same strings. A
    /// name added here needs an entry in FileOf and Originals, and its own case in Judge, whose
    /// default branch treats the target as the review file.
    /// </summary>
    public static readonly string[] Targets = ["save", "prefs", "ad-network", "remote-config", "push-token", "review"];
    /// <summary>
    /// Mutate matches these strings. "wrong type" has no case of its own there for JSON files and
    /// is handled by the default branch.
    /// </summary>
    private static readonly string[] Mutations = ["truncate", "bit flips", "random bytes", "huge", "wrong type", "null", "missing member", "extreme number"];

    public static FuzzResult Run(int cases, int seed, string? keepFailuresIn, TextWriter log)
    {
        // One generator supplies both the choice of mutation and the damage itself, so adding or
        // reordering a draw changes every later case for the same seed.
        var random = new Random(seed);
        var root = Directory.CreateTempSubdirectory("reelmoor-fuzz-").FullName;
        // Worked out once and handed to each case, since the save store asks for it through a
        // callback.
        var shape = CrashHarness.Shape(root);
        var originals = Originals();
        int crashes = 0, hangs = 0, silent = 0, rejected = 0, undetectable = 0;
        var byTarget = Targets.ToDictionary(t => t, _ => 0);
        var failures = new List<string>();
        for (int i = 0; i < cases; i++)
        {
            // Targets take turns instead of being drawn, so 600 cases give each of the six files
            // exactly 100.
            var target = Targets[i % Targets.Length];
            var mutation = Mutations[random.Next(Mutations.Length)];
            var bytes = Mutate(target, mutation, originals[target], random);
            var verdict = RunCase(new FuzzCase(target, mutation, bytes), Path.Combine(root, i.ToString(CultureInfo.InvariantCulture)), shape);
            byTarget[target]++;
            // Accepted has no counter, so the five counts can add up to less than the number of
            // cases.
            switch (verdict)
            {
                case Verdict.Crash: crashes++; break;
                case Verdict.Hang: hangs++; break;
                case Verdict.Silent: silent++; break;
                case Verdict.Rejected: rejected++; break;
                case Verdict.Undetectable: undetectable++; break;
            }
            if (verdict is Verdict.Crash or Verdict.Hang or Verdict.Silent)
            {
                var name = $"{target}-{seed}-{i}";
                // LastDetail holds the reason of the latest RunCase on this thread, so it has to
                // be read before the next case starts. The name carries target, seed and index,
                // and also names the kept .bin file.
                failures.Add($"{name}: {mutation}: {verdict}: {LastDetail}");
                if (keepFailuresIn != null)
                {
                    Directory.CreateDirectory(keepFailuresIn);
                    File.WriteAllBytes(Path.Combine(keepFailuresIn, name + ".bin"), bytes);
                }
            }
            if ((i + 1) % 1000 == 0) log.WriteLine($"  {i + 1} cases...");
        }
        try { Directory.Delete(root, true); } catch (IOException) { }
        return new FuzzResult(cases, crashes, hangs, silent, rejected, undetectable, byTarget, failures);
    }

    /// <summary>
    /// Run reports Silent, Crash and Hang as failures. Rejected means the damage was noticed,
    /// Accepted that the content still equals the good copy or, for the review file, that a new
    /// rating went through.
    /// </summary>
    public enum Verdict { Accepted, Rejected, Undetectable, Silent, Crash, Hang }

    /// <summary>
    /// Set by RunCase on the calling thread, not by the worker: a thread-static value written on
    /// the worker would be invisible to Run.
    /// </summary>
    [ThreadStatic] private static string? lastDetail;
    private static string? LastDetail => lastDetail;

    /// Runs one case in a fresh data folder (a kept fixture too); the verdict.
    public static Verdict RunCase(FuzzCase c, string dir, SaveShape shape)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, FileOf(c.Target)), c.Bytes);
        // The starting values describe a timeout, and the worker overwrites them when it finishes.
        Verdict verdict = Verdict.Hang;
        string? detail = "did not finish within 20 s";
        // The catch is needed because an exception leaving a thread ends the whole process. The 64
        // MB stack leaves room for deep recursion on nested input, as a stack overflow cannot be
        // caught.
        var worker = new Thread(() =>
        {
            try { (verdict, detail) = Judge(c, dir, shape); }
            catch (Exception e) { (verdict, detail) = (Verdict.Crash, e.GetType().Name + ": " + e.Message); }
        }, 64 * 1024 * 1024);
        // A background thread does not keep the process alive, so a hung case cannot stop the
        // suite from exiting.
        worker.IsBackground = true;
        worker.Start();
        // On a timeout the folder stays, because the worker may still be using files in it.
        if (!worker.Join(TimeSpan.FromSeconds(20))) { lastDetail = detail; return Verdict.Hang; }
        lastDetail = detail;
        try { Directory.Delete(dir, true); } catch (IOException) { }
        return verdict;
    }

    private static string FileOf(string target) => target switch
    {
        "save" => DataManager.FileName,
        "prefs" => PreferenceStore.FileName,
        "ad-network" => AdNetworkSettings.FileName,
        "remote-config" => RemoteConfigService.FileName,
        "push-token" => PushMessaging.TokenFileName,
        "review" => ReviewManager.FileName,
        _ => throw new ArgumentException(target),
    };

    private static (Verdict, string?) Judge(FuzzCase c, string dir, SaveShape shape)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir, Seed = 1 });
        switch (c.Target)
        {
            case "save":
            {
                // The yardstick is a good save encoded and decoded again, so both sides of the
                // comparison below have been through the same format.
                var original = SaveFileStore.Decode(Originals()["save"]);
                var store = new SaveFileStore(Path.Combine(dir, DataManager.FileName), runtime.Log, runtime.Notices, () => shape);
                var loaded = store.Load(() => new PlayerData());
                // Notices are checked before the result: a save refused with a notice counts as
                // Rejected whether or not Load returned something, and a null is Silent only when
                // nothing was said.
                if (runtime.Notices.All.Count > 0) return (Verdict.Rejected, null);
                if (loaded == null) return (Verdict.Silent, "no save and no word");
                // Comparing serialized text covers all that is written to a save, so damage that
                // leaves the content the same is Accepted.
                return SaveJson.ToText(loaded) == SaveJson.ToText(original)
                    ? (Verdict.Accepted, null)
                    : (Verdict.Silent, "a changed save was taken as the game");
            }
            case "prefs":
            {
                var prefs = runtime.Prefs;
                // Each key is read as a float whatever its stored kind, so a string entry has to
                // yield a finite number too.
                foreach (var key in prefs.Keys.ToList())
                    if (!float.IsFinite(prefs.GetFloat(key))) return (Verdict.Silent, $"\"{key}\" holds a number that is not finite");
                // Writing a probe shows that a damaged file does not block later saves. It also
                // adds a key, which SameAsOriginalPrefs counts on.
                prefs.SetInt("FuzzProbe", 1);
                prefs.Save();
                if (prefs.WriteFailing) return (Verdict.Silent, "the store cannot be written after reading the file");
                // Either a notice or this log phrase counts as noted, so rewording the log message
                // would turn Rejected cases into Silent or Undetectable ones.
                bool noted = runtime.Notices.All.Count > 0 || runtime.Log.Contains("read as their defaults");
                if (noted) return (Verdict.Rejected, null);
                return SameAsOriginalPrefs(runtime) ? (Verdict.Accepted, null) : Unnoticed(c, "a changed value was taken");
            }
            case "ad-network":
            {
                var settings = AdNetworkSettings.Load(runtime);
                foreach (var format in Enum.GetValues<AdFormat>())
                    if (settings.IdsFor(format) == null) return (Verdict.Silent, $"no id list for {format}");
                // The finite check comes first because NaN fails both range comparisons and would
                // otherwise pass. Zero and 120 are allowed.
                foreach (var v in new[] { settings.InitSeconds, settings.MinLoadSeconds, settings.MaxLoadSeconds, settings.InterstitialCloseSeconds, settings.RewardedSeconds })
                    if (!double.IsFinite(v) || v < 0 || v > 120) return (Verdict.Silent, $"a delay of {v} s was taken");
                return runtime.Notices.All.Count > 0 ? (Verdict.Rejected, null) : Unnoticed(c, "changed settings were taken");
            }
            case "remote-config":
            {
                var services = StandInServices.Of(runtime);
                FetchTaskOutcome? outcome = null;
                services.RemoteConfig.FetchAsync(TimeSpan.Zero, o => outcome = o);
                // The fetch finishes through a callback during frames, so the loop drives up to
                // 600 of them, 10 s of game time, and stops once an outcome arrives.
                for (int f = 0; f < 600 && outcome == null; f++) runtime.RunFrame(1f / 60f);
                if (outcome == null) return (Verdict.Hang, "the fetch never finished");
                return outcome == FetchTaskOutcome.Faulted ? (Verdict.Rejected, null) : Unnoticed(c, "changed values were taken");
            }
            case "push-token":
            {
                var services = StandInServices.Of(runtime);
                string? token = null;
                // Subscribed before any frame runs, so a token delivered in the first one is not
                // missed. The loop then allows 120 frames, 2 s of game time.
                services.Push.TokenReceived += t => token = t;
                for (int f = 0; f < 120 && token == null; f++) runtime.RunFrame(1f / 60f);
                if (token == null) return (Verdict.Hang, "no token arrived");
                // Catches a damaged file used as it stands: the text 1e39 is 4 characters, well
                // short of 16.
                if (token.Length < 16 || token.Any(char.IsWhiteSpace)) return (Verdict.Silent, "a token that is not one was used");
                return runtime.Notices.All.Count > 0 ? (Verdict.Rejected, null) : Unnoticed(c, "a changed token was used");
            }
            default:
            {
                // The review file is only ever written: a damaged one must not stop the next rating.
                bool? recorded = null;
                new ReviewManager(runtime).RequestReviewFlow(3, (info, _) => recorded = info != null && new ReviewManager(runtime).LaunchReviewFlow(info));
                runtime.RunFrames(2);
                // Null means the callback never ran and false that there was no review info or the
                // launch failed; both count as Silent.
                return recorded == true ? (Verdict.Accepted, null) : (Verdict.Silent, "the rating was not recorded");
            }
        }
    }

    // A settings file changed into other valid settings cannot be told from an edit.
    // In the preference store a value of the wrong kind must read as its default (out of range is
    // checked above: every value read is a finite number of its kind)
    // (and be noted); the stand-ins' hand-edited settings only have to stay usable (checked above).
    private static (Verdict, string?) Unnoticed(FuzzCase c, string what) =>
        c.Target == "prefs" && c.Mutation is "wrong type" or "null" ? (Verdict.Silent, what) : (Verdict.Undetectable, null);

    /// <summary>
    /// Valid only after Judge has written FuzzProbe: the three original keys plus the probe make 4.
    /// The exact float comparison works because 0.75 has an exact binary form.
    /// </summary>
    private static bool SameAsOriginalPrefs(Runtime runtime)
    {
        var p = runtime.Prefs;
        return p.GetInt("TermsShown") == 1 && p.GetFloat("MusicBG") == 0.75f && p.GetString("nickname") == "Wren"
               && p.Keys.Count() == 4;   // and the probe
    }

    /// A good copy of every file, as the game writes them.
    public static Dictionary<string, byte[]> Originals()
    {
        var record = new PlayerData { gold = 1234, gems = 56 };
        var dir = Directory.CreateTempSubdirectory("reelmoor-fuzz-originals-").FullName;
        try
        {
            using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir, Seed = 1 });
            DataHandler.Attach(runtime);
            record = NewGameRecord.Load(runtime);
            record.gold = 1234;
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
        // The save and the ad settings come from the game's own encoders, while the rest are
        // literals to keep in step with their readers. The prefs values are repeated in
        // SameAsOriginalPrefs.
        return new()
        {
            ["save"] = SaveFileStore.Encode(record),
            ["prefs"] = Encoding.UTF8.GetBytes("{\n  \"MusicBG\": {\n    \"float\": 0.75\n  },\n  \"TermsShown\": {\n    \"int\": 1\n  },\n  \"nickname\": {\n    \"string\": \"Wren\"\n  }\n}"),
            ["ad-network"] = Encoding.UTF8.GetBytes(System.Text.Json.JsonSerializer.Serialize(new AdNetworkSettings(), AdNetworkSettings.Json)),
            ["remote-config"] = Encoding.UTF8.GetBytes("{\"FloorID\": false, \"OpenWorldModeTest\": 3, \"AdIds\": \"remote\"}"),
            ["push-token"] = Encoding.UTF8.GetBytes("3f9a0c1d2e4b5a6978877665544332211ffeeddccbbaa9988776655443322110"),
            ["review"] = Encoding.UTF8.GetBytes("{\"stars\":4,\"at\":\"2026-12-01T10:00:00.0000000Z\"}"),
        };
    }

    /// <summary>
    /// The first four mutations work on the raw bytes, framing included; the others edit one JSON
    /// member. The good array is never changed, but it is itself returned when the JSON has no
    /// members.
    /// </summary>
    public static byte[] Mutate(string target, string mutation, byte[] good, Random random)
    {
        switch (mutation)
        {
            // Cuts off at least one byte: 100 bytes leave 0 to 99, so an empty file is possible.
            case "truncate": return good[..random.Next(good.Length)];
            case "bit flips":
            {
                var copy = (byte[])good.Clone();
                // One to three flips. Flipping bit 1 of the digit 1 (0x31) gives 3 (0x33), still
                // valid JSON; two flips of the same bit cancel out.
                for (int n = random.Next(1, 4); n > 0; n--) copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                return copy;
            }
            case "random bytes":
            {
                // Length 0 to 4095, so an empty file can come up here too.
                var bytes = new byte[random.Next(0, 4096)];
                random.NextBytes(bytes);
                return bytes;
            }
            case "huge":
            {
                // Past every size limit: a few MB of repeated content, or 17 MB of zeros now and then.
                if (random.Next(20) == 0) return new byte[17 * 1024 * 1024];
                // 300,000 entries of 5 bytes make about 1.5 MB of valid JSON, and the closing 0
                // takes up the last comma. 1e39 is beyond the range of a float.
                var sb = new StringBuilder("{\"a\":[");
                for (int i = 0; i < 300_000; i++) sb.Append("1e39,");
                sb.Append("0]}");
                return Encoding.UTF8.GetBytes(sb.ToString());
            }
        }
        // The JSON kinds of damage, on a document the format still frames.
        bool isSave = target == "save";
        var text = isSave ? Encoding.UTF8.GetString(SaveChecksum.Strip(SaveStream.Unwrap(good), out _).Span) : Encoding.UTF8.GetString(good);
        JsonNode? root;
        // The push token starts like a number and then breaks off, so it fails to parse and takes
        // the text branch below.
        try { root = JsonNode.Parse(text); }
        catch (System.Text.Json.JsonException) { root = null; }
        if (root == null)
        {
            // Not JSON (the push token): the same damage as text.
            return Encoding.UTF8.GetBytes(mutation switch
            {
                "null" => "null",
                "wrong type" => "{\"token\": 5}",
                "extreme number" => "1e39",
                _ => "",
            });
        }
        // Each entry keeps its parent object, since a member can only be replaced or removed
        // through it.
        var members = new List<(JsonObject parent, string name)>();
        Collect(root, members);
        if (members.Count == 0) return good;
        var (obj, member) = members[random.Next(members.Count)];
        var old = obj[member];
        switch (mutation)
        {
            // Null keeps the member with a JSON null, while removal drops the name too, so readers
            // meet two different cases.
            case "null": obj[member] = null; break;
            case "missing member": obj.Remove(member); break;
            case "extreme number":
                // Replaces a member of any kind. 4294967296 is one past the largest uint,
                // -2147483649 one below the smallest int, 1e308 fits a double but not a float, and
                // the last exceeds a ulong.
                obj[member] = JsonNode.Parse(new[] { "1e39", "-1", "4294967296", "-2147483649", "1e308", "-0.0000001", "99999999999999999999" }[random.Next(7)]);
                break;
            default:
                // Bool and string are tested before the plain JsonValue arm, which leaves numbers:
                // false becomes 7, "remote" becomes false and 3 becomes "12". An object or a null
                // becomes an empty array.
                obj[member] = old switch
                {
                    JsonValue v when v.TryGetValue<bool>(out _) => JsonValue.Create(7),
                    JsonValue v when v.TryGetValue<string>(out _) => JsonValue.Create(false),
                    JsonValue => JsonValue.Create("12"),
                    JsonArray => new JsonObject(),
                    _ => new JsonArray(),
                };
                break;
        }
        var json = Encoding.UTF8.GetBytes(root.ToJsonString());
        // A save is framed again so that the damage lies in its content and not in the outer
        // format.
        return isSave ? SaveStream.Wrap(json) : json;
    }

    /// <summary>
    /// Lists object members at every depth, including those inside arrays; array elements are not
    /// entries themselves. The good prefs give six: three keys and the typed value inside each.
    /// </summary>
    private static void Collect(JsonNode node, List<(JsonObject, string)> into)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (name, child) in o.ToList())
                {
                    into.Add((o, name));
                    if (child != null) Collect(child, into);
                }
                break;
            case JsonArray a:
                foreach (var child in a) if (child != null) Collect(child, into);
                break;
        }
    }
}
