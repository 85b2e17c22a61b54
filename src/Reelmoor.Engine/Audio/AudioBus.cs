namespace Reelmoor.Engine.Audio;

/// Which volume setting a source follows: the music slider or the effects slider.
public enum AudioBus { Effects, Music }
