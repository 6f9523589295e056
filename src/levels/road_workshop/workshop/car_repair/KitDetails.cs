namespace Workshop;

/// <summary>The new parts for one car. The pictures are white, and take the kit's paint.</summary>
public sealed record KitDetails(string KitId, Color Paint, Picture Trunk, Picture Hood, Picture Roof, Picture Door, Picture Bottom)
{
    public Picture this[DetailType type] => type switch
    {
        DetailType.trunk => Trunk,
        DetailType.hood => Hood,
        DetailType.roof => Roof,
        DetailType.door => Door,
        _ => Bottom,
    };
}
