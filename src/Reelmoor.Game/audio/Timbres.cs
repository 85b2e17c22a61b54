namespace Reelmoor.Game.audio;

/// The game's instrument colours: the amplitudes of harmonics 1, 2, 3... a tone is made of.
internal static class Timbres
{
    public static readonly float[] Sine = { 1f };
    public static readonly float[] Warm = { 1f, 0.3f, 0.1f };
    public static readonly float[] Bell = { 1f, 0.15f, 0.25f, 0f, 0.08f };
    public static readonly float[] Pluck = { 1f, 0.5f, 0.25f, 0.12f };
    public static readonly float[] Square = { 1f, 0f, 0.33f, 0f, 0.2f, 0f, 0.14f };
}
