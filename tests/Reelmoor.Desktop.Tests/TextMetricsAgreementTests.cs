/*
 * Measures each text in regular and bold at three sizes, once with the window's fonts and once
 * with TextMetrics, and compares the widths. The fonts need an open window, so a hidden one
 * surrounds the whole comparison.
 */
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.UI;

namespace Reelmoor.Desktop.Tests;

/// The headless layout check measures text with the engine's model; the window must draw it as wide.
[Collection("Display")]
public sealed class TextMetricsAgreementTests(Display display)
{
    [SkippableFact]
    public void The_window_font_draws_texts_as_wide_as_the_engine_measures_them()
    {
        display.OpenHiddenWindow(64, 64, "metrics");
        try
        {
            using var fonts = new Fonts();
            // With any other font files the widths would differ for reasons that say nothing about
            // the model, so the test is skipped.
            Skip.IfNot(Path.GetFileName(fonts.RegularFile) == "DejaVuSans.ttf" && Path.GetFileName(fonts.BoldFile) == "DejaVuSans-Bold.ttf",
                $"the model is of DejaVu Sans, this machine draws with {fonts.Description}");
            string[] texts = ["Not enough coins to unlock this tank", "It's running! Reel it in!", "CRITICAL!", "2 041 gold", "Excellent", "Strings crossed! Press CUT!", "Ærø – Çé… 12:05"];
            foreach (var text in texts)
            foreach (bool bold in new[] { false, true })
            foreach (float size in new[] { 14f, 28f, 64f })
            {
                float drawn = fonts.Measure(text, size, bold).X, model = TextMetrics.Width(text, size, bold);
                // The larger of one pixel and one percent is allowed: 1 for a width of 40, 5 for a
                // width of 500.
                Assert.True(MathF.Abs(drawn - model) <= MathF.Max(1f, drawn * 0.01f), $"\"{text}\" at {size}{(bold ? " bold" : "")}: drawn {drawn}, model {model}");
            }
        }
        finally { Raylib.CloseWindow(); }
    }
}
