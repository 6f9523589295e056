namespace Machines.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    iOS,
}
