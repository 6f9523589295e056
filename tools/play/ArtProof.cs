namespace Machines.Play;

/// <summary>Draws pictures from the art folder side by side, as the game would, for looking at while drawing them.</summary>
static class ArtProof
{
    const int Width = 1600;

    /// <param name="names">
    /// Each a file ("cast/dorvin"), one of its groups ("ui/controls#home"), or all of its top groups ("ui/controls#*").
    /// </param>
    public static void Save(string[] names, string file)
    {
        using var run = new Run(setup: new() { StartScene = "Proof", Scenes = { ["Proof"] = () => Camera.Create() } });
        var rigs = names.SelectMany(Rigs).ToList();
        var columns = (int)MathF.Ceiling(MathF.Sqrt(rigs.Count));
        var rows = (rigs.Count + columns - 1) / columns;
        var bounds = rigs.ConvertAll(rig => Visual.BoundsOf(rig) ?? default);
        var cell = bounds.Aggregate(Vector2.One, (most, next) => Vector2.Max(most, next.Size)) * 1.06f;
        var sheet = cell * new Vector2(columns, rows);

        Stage.Add(new Node("Paper") { new Frame(sheet.X, sheet.Y), new Plate(Color.Hex(0xCDEFFF)) });
        foreach (var (i, rig) in rigs.Index())
            Stage.Add(rig.At(
                new Vector2((i % columns + 0.5f) * cell.X - sheet.X / 2, sheet.Y / 2 - (i / columns + 0.5f) * cell.Y) - bounds[i].Center));

        Camera.Main.Size = sheet.Y / 2;
        run.Host.ViewSize = Vector2.Round(sheet * Width / MathF.Max(sheet.X, 1.25f * sheet.Y));
        Renderer.SaveScreenshot(file);
        run.ThrowOnFaults();
    }

    static IEnumerable<Node> Rigs(string name) => name.Split('#') switch
    {
        [var path, "*"] => Art.Groups(path).Select(group => Art.Rig(path, group)),
        [var path, var group] => [Art.Rig(path, group)],
        _ => [Art.Rig(name)],
    };
}
