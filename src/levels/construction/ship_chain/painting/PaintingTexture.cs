namespace LevelParting;

/// <summary>Paints the texture of its node's sprite with a round brush, and fades the node away once enough of it is covered.</summary>
public sealed class PaintingTexture : Component
{
    /// <summary>Raised when the fade has ended.</summary>
    public static readonly Signal finishPaint = new();

    const float DefaultFade = 0.5f;

    Texture _texture = null!;
    TexelMap map;
    int _currentResultPixels, _countResultPixels;

    /// <summary>Of the brush, in texels.</summary>
    public required int _radius { get; init; }

    /// <summary>The bare picture must not hold it: such texels could never be painted.</summary>
    public required Texel _paintColor { get; init; }

    /// <summary>The share of the opaque texels above which the painting is finished.</summary>
    public required float _percent { get; init; }

    public float _timeFade { get; init; }

    public bool _finishPaint { get; private set; }

    /// <summary>One stroke of the brush, at a world point.</summary>
    public void ChangeTexture(Vector2 drawPosition)
    {
        var centre = map.ToTexel(drawPosition);
        var isOff = Math.Min(centre.x, centre.y) < -(_radius / 2) || centre.x > _texture.Width || centre.y > _texture.Height;
        if (_finishPaint || isOff) return;

        var paintedBefore = _currentResultPixels;
        ChangeGroupPixels(centre);
        if (_currentResultPixels > paintedBefore) _texture.Apply();
    }

    protected override void OnStart()
    {
        var sprite = Node.Get<Sprite>();
        sprite.Picture = _texture = ((Texture)sprite.Picture!).Copy();
        map = new(_texture, sprite.Bounds);
        for (var y = 0; y < _texture.Height; y++)
            for (var x = 0; x < _texture.Width; x++)
                if (_texture[x, y].A > 0) _countResultPixels++;
    }

    void ChangeGroupPixels(Point centre)
    {
        var window = TexelWindow.Around(centre, _radius, _texture);
        for (var x = window.startX; x < window.finishX; x++)
            for (var y = window.startY; y < window.finishY; y++)
            {
                ref var texel = ref _texture[x, y];
                if (centre.SquaredDistanceTo(new(x, y)) > _radius * _radius || texel.A == 0 || texel == _paintColor) continue;

                texel = _paintColor;
                if (++_currentResultPixels <= _percent * _countResultPixels) continue;

                HideTexture();
                return;
            }
    }

    void HideTexture()
    {
        _finishPaint = true;
        Node.Fade(0, _timeFade > 0 ? _timeFade : DefaultFade).OnComplete(finishPaint.Raise);
    }
}
