/*
 * Gives code one place to take shared colours from: static read-only values, each built from a hex
 * number, so that none can be reassigned while the game runs.
 */
namespace Machines.Kit;

/// <summary>The game's colours, as its drawings use them.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33263B);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xF2564B);
    public static readonly Color Blue = Color.Hex(0x3D9BF0);
    public static readonly Color Green = Color.Hex(0x58C24D);
    public static readonly Color Steel = Color.Hex(0xA9B4C2);
    public static readonly Color Rubber = Color.Hex(0x5F5870);
}
