using System.Globalization;
using Forkful.Engine.Audio;
using Forkful.Game.Content.Audio;

// Renders every game sound to a 16-bit mono WAV, as the host plays them, and prints how loud each is.
const int Rate = 44100;
var folder = args.Length > 0 ? args[0] : "sounds";
Directory.CreateDirectory(folder);
var c = CultureInfo.InvariantCulture;
Console.WriteLine("| sound | role | length s | peak dBFS | loud full LUFS | loud phone LUFS |");
Console.WriteLine("|---|---|---|---|---|---|");
foreach (var (clip, role) in GameSounds.Roles)
{
    var samples = SoundSynth.Render(clip, Rate);
    WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), samples, Rate);
    var peak = 20 * Math.Log10(Math.Max(Loudness.Peak(samples), 1e-6f));
    var full = Loudness.Momentary(samples, Rate);
    var phone = Loudness.Momentary(samples, Rate, Loudness.PhoneCutoff);
    Console.WriteLine(string.Create(c, $"| {clip.Name} | {role} | {clip.Duration:0.00} | {peak:0.0} | {full:0.0} | {phone:0.0} |"));
}
