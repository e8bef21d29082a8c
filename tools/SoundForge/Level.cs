namespace SoundForge;

/// <summary>
/// How loud a finished sound is, in dB of full scale: its <see cref="Loudness"/> (the loudest tenth of a
/// second) sets it against the others, and its peak never passes <see cref="Ceiling"/>, so the sounds of a
/// busy moment played together stay under full scale.
/// </summary>
internal readonly record struct Level(double Loudness, double Ceiling);
