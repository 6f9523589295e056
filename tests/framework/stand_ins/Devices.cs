namespace Machines.Tests.Framework;

static class Devices
{
    /// <summary>An online phone with the given outside services.</summary>
    public static HeadlessHost Phone(params object[] services)
    {
        var host = new HeadlessHost { Platform = PlatformKind.Android, IsNetworkReachable = true };
        host.Services.AddRange(services);
        return host;
    }

    /// <param name="members">JSON members, with single quotes, that stand in for the shipped settings.</param>
    public static HeadlessHost Configured(this HeadlessHost host, string members) =>
        host.WithAsset("ProjectSettings.json", $"{{ 'application_identifier': 'our.game', {members} }}".Replace('\'', '"'));

    /// <summary>The real menu, settled.</summary>
    public static Run Menu(HeadlessHost? host = null)
    {
        var run = new Run(host);
        run.Wait(1.5f);
        return run;
    }

    /// <summary>Taps the node of that name, or the control with that caption.</summary>
    public static void Tap(this Run run, string name)
    {
        run.Child.Tap(Stage.Find(name) ?? Stage.FindAll<Label>().Single(label => label.Text == name).Node);
        run.Wait(0.6f);
    }

    public static bool Shows(string words) => Stage.FindAll<Label>().Exists(label => label.Text.Contains(words));
}
