/*
 * Checks how a cast is judged and how the power meter moves before it. Bench wires a Rod to a
 * radar hand, a meter, two result signs and a sound, and runs one frame so that tests start with a
 * live rod. Tests advance the frames, call throwRod, and read the outcome from those parts.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class RodTests
{
    private sealed class Bench : IDisposable
    {
        public GameTestRuntime Game { get; } = GameTestRuntime.Start();
        public Rod Rod { get; }
        public RadarManager Radar { get; }
        public SceneObject Perfect { get; }
        public SceneObject Good { get; }
        public AudioSource Sound { get; }

        public Bench()
        {
            var scene = Game.Scene;
            Perfect = scene.Create("Perfect");
            Good = scene.Create("Good");
            Perfect.SetActive(false);
            Good.SetActive(false);
            Radar = scene.Create("RadarHand").Add<RadarManager>();
            Sound = scene.Create("PerfectSound").Add<AudioSource>();
            var meter = scene.Create("Meter").Add<Slider>(s => { s.Min = 0; s.Max = 500; });
            // With speed 500, a swing over the 498 units between 1 and 499 takes about 0.996
            // seconds, which the 0.95 to 1.1 window in the meter test allows for.
            Rod = scene.Create("Rod").Add<Rod>(r =>
            {
                r.Perfect = Perfect; r.Good = Good; r.perfect = Sound;
                r.radarManager = Radar; r.rodQTE = meter; r.speed = 500;
            });
            Game.RunFrames(1);
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(300f, true)]
    [InlineData(250f, false)]
    [InlineData(345f, false)]
    public void A_cast_is_perfect_while_the_radar_hand_is_between_260_and_340_degrees(float degrees, bool perfect)
    {
        using var b = new Bench();
        // The hand moves by itself, so frames are run until it comes within 1.5 degrees of the
        // target, for at most 200 frames. The margin cannot change the verdict: 250 reaches 251.5
        // at most, below 260, and 345 drops to 343.5 at least, above 340.
        for (int frame = 0; frame < 200 && MathF.Abs(b.Radar.HandDegrees - degrees) > 1.5f; frame++) b.Game.RunFrames(1);
        Assert.InRange(b.Radar.HandDegrees, degrees - 1.5f, degrees + 1.5f);

        b.Rod.throwRod();

        Assert.Equal(perfect, b.Perfect.ActiveSelf);
        Assert.Equal(!perfect, b.Good.ActiveSelf);
        Assert.Equal(perfect ? 1 : 0, b.Sound.PlayCount);
    }

    [Fact]
    public void The_meter_swings_between_499_and_1_about_once_a_second_each_way_until_the_cast()
    {
        using var b = new Bench();
        var turns = new List<double>();
        bool rising = true;
        float last = b.Rod.Counter;
        for (int frame = 0; frame < 60 * 5; frame++)
        {
            b.Game.RunFrames(1);
            float now = b.Rod.Counter;
            // A turn is a step against the current direction: a fall while rising, or a step that
            // is not a fall while falling. Its time is kept so that the gaps between turns can be
            // measured.
            if ((now < last) == rising) { turns.Add(b.Game.Clock.GameSeconds); rising = !rising; }
            last = now;
            // The meter moves in whole frame steps and may pass 499 or 1 slightly before it turns,
            // hence the slack of about ten units.
            Assert.InRange(now, -10f, 510f);
        }
        Assert.True(turns.Count >= 4);
        for (int i = 1; i < turns.Count; i++) Assert.InRange(turns[i] - turns[i - 1], 0.95, 1.1);

        b.Rod.throwRod();
        float atCast = b.Rod.Counter;
        b.Game.RunFor(1);
        Assert.Equal(atCast, b.Rod.Counter);
        Assert.False(b.Rod.MeterRunning);
    }
}
