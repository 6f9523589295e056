namespace Machines.Engine;

/// <summary>A volume that several sources can share.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    public float Volume { get; set; } = 1;
}
