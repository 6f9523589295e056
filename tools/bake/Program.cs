/*
 * Bakes the game's sounds into Ogg files under assets. Speech and the sound table supply jobs, the
 * command line narrows them by clip name, and the chosen ones are rendered and encoded in
 * parallel. A job's sound is made when Make is called, so listing jobs to filter them costs
 * little.
 */
using System.CommandLine;

namespace Machines.Bake;

static class Program
{
    static int Main(string[] arguments)
    {
        var names = new Argument<string[]>("clips") { Description = "The clips to bake; all of them when none is named." };
        var command = new RootCommand("Makes the game's Ogg files. Run it from the top of the repository.") { names };
        command.SetAction(given => Bake(given.GetValue(names) ?? []));
        return command.Parse(arguments).Invoke();
    }

    static int Bake(string[] names)
    {
        var jobs = Speech.Jobs().Concat(SoundJobs()).Where(job => names.Length == 0 || names.Contains(job.Clip)).ToList();
        // A wrong name does not stop the others from being baked, but turns the exit code to 1.
        var unknown = names.Except(jobs.Select(job => job.Clip)).ToList();
        unknown.ForEach(name => Console.Error.WriteLine($"There is no clip '{name}'."));
        Parallel.ForEach(jobs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var sound = job.Make();
            Programs.Encode(sound, Path.Combine("assets", job.Folder, job.Clip + ".ogg"), job.Rate);
            Console.WriteLine($"{job.Folder}/{job.Clip}\t{sound.Seconds:0.00} s");
        });
        return unknown.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A row may name several clips, separated by a comma and a space, which share its kind:
    /// "music" is rendered as a tune, anything else as an effect.
    /// </summary>
    static IEnumerable<Job> SoundJobs() =>
        from row in Programs.Table("sounds.tsv")
        from clip in row[0].Split(", ")
        let folder = Path.Combine("Sounds", "NonLanguage")
        select new Job(clip, folder, Sound.Rate, () => row[1] == "music" ? Tunes.Render(clip) : Effects.Render(clip));
}

/// <param name="Folder">Below the assets.</param>
sealed record Job(string Clip, string Folder, int Rate, Func<Sound> Make);
