namespace Tambor.Toolkit;

/// <summary>An overlay with the frame rate and what a frame draws. The game does not show it.</summary>
public sealed class ProfilerStats : Component
{
    const float Window = 0.5f;

    readonly Label overlay = new("", new TextStyle(30, Palette.Red));
    readonly DrawList picture = new();
    DateTimeOffset windowStart;
    int frames;

    public void ShowDebug(string text) => overlay.Text = text;

    protected override void OnStart()
    {
        Node.Add(overlay);
        windowStart = Time.Now;
    }

    // Game time always counts sixty frames to the second, so only the calendar clock can tell a slow machine.
    protected override void OnLateFrame()
    {
        frames++;
        var seconds = (Time.Now - windowStart).TotalSeconds;
        if (seconds <= Window) return;
        var (triangles, draws) = CountDraws();
        if (triangles > 0) overlay.Text = $"FPS: {frames / seconds:F0}\nTris: {triangles / 1000}k\nDrawCalls: {draws}";
        (frames, windowStart) = (0, Time.Now);
    }

    (int Triangles, int Draws) CountDraws()
    {
        var (triangles, draws) = (0, 0);
        Runtime.Current.Draw(picture);
        for (var pass = 0; pass < picture.Count; pass++)
        {
            Count(picture[pass].Solids);
            Count(picture[pass].Blended);
        }

        return (triangles, draws);

        void Count(ReadOnlySpan<DrawItem> items)
        {
            draws += items.Length;
            foreach (ref readonly var item in items) triangles += item.Mesh is { } mesh ? mesh.Indices.Length / 3 : 2;
        }
    }
}
