namespace Workshop;

/// <summary>The body parts of a client's car.</summary>
public enum DetailType
{
    trunk,
    hood,
    roof,
    bottom,
    door,
}
