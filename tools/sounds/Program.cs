/*
 * Renders the recipes one after another, encodes each into the folder given on the command line
 * and prints its measurements as a line of JSON.
 */
using System.Text.Json;
using Marrowdeen.Sounds;

// An argument such as "--help" gets the usage text instead of becoming a folder name.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("usage: Marrowdeen.Sounds SOUND_FOLDER");
    return 2;
}

IRecipe[] recipes =
[
    .. BoardEffects.All, .. AbilityEffects.All, .. InterfaceEffects.All,
    MapMusic.Tune, MarimbaMusic.Tune, WaltzMusic.Tune, ParadeMusic.Tune,
];
// The first file failure ends the run with code 1; clips already written stay in the folder.
try
{
    Directory.CreateDirectory(folder);
    foreach (var recipe in recipes)
    {
        var clip = recipe.Render();
        OggEncoder.Write(clip, Path.Combine(folder, recipe.Name + ".ogg"));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            name = recipe.Name,
            seconds = Math.Round(clip.Seconds, 3),
            peak = Math.Round(clip.Peak, 3),
            rms = Math.Round(clip.Rms, 3),
        }));
    }
    return 0;
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
