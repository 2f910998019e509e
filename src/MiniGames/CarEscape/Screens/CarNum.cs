namespace Tambor.DOZI;

/// <summary>A car's number, lying flat on its roof for a designer to read; hidden until the chooser's switch shows it.</summary>
public sealed class CarNum : Component
{
    public int Id { get; private set; }

    protected override void OnStart() => Node.Active = false;

    public void SetID(int id)
    {
        Id = id;
        if (Node.Find<Sprite>() is { } sprite) sprite.Picture = Picture.Draw($"car number {id}", 96, 96, $"""
            <text x="48" y="70" text-anchor="middle" font-family="sans-serif" font-weight="bold" font-size="64"
                  fill="#FFFFFF" stroke="#26304A" stroke-width="8" paint-order="stroke">{id}</text>
            """);
    }
}
