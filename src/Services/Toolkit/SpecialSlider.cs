/*
 * Each frame either notes where a drag began, turns a finished drag into a page choice, or glides
 * the view on. Arrow clicks and releases both end in GlideTo, which clamps the page and restarts
 * the glide.
 */
namespace Tambor.Toolkit;

/// <summary>Settles a horizontal scroll view on one of four pages. The game does not use it.</summary>
public sealed class SpecialSlider(ScrollView view, Node leftArrow, Node rightArrow) : Component
{
    const int LastPage = 3;
    const float GlideSpeed = 2;
    const float FlickSpeed = 1000;

    (float Time, float X)? press;
    /// <summary>
    /// Infinity keeps OnFrame from moving the view before the first GlideTo.
    /// </summary>
    float glide = float.PositiveInfinity;

    public int Page { get; private set; }

    public void OnLeftArrowClk() => GlideTo(Page - 1);

    public void OnRightArrowClk() => GlideTo(Page + 1);

    protected override void OnEnable() => ShowArrows();

    protected override void OnFrame()
    {
        if (view.IsDragging) press ??= (Time.UnscaledElapsed, Pointer.Position.X);
        else if (press is { } start) Release((Pointer.Position.X - start.X) / (Time.UnscaledElapsed - start.Time));
        else if (glide <= 1) Glide();
    }

    void Glide()
    {
        glide += Time.Delta * GlideSpeed;
        // Starts from the current progress, so the view slows as it nears; the step that takes
        // glide past 1 lands exactly.
        view.Progress = float.Lerp(view.Progress, (float)Page / LastPage, Maths.Clamp01(glide));
    }

    void Release(float speed)
    {
        press = null;
        // Halfway settles on the lower page: progress 0.5 gives 1.5 - 0.5 = 1.
        var nearest = (int)MathF.Ceiling(view.Progress * LastPage - 0.5f);
        GlideTo(speed > FlickSpeed ? Page - 1 : speed < -FlickSpeed ? Page + 1 : nearest);
    }

    void GlideTo(int page)
    {
        (Page, glide) = (Math.Clamp(page, 0, LastPage), 0);
        ShowArrows();
    }

    void ShowArrows() => (leftArrow.Active, rightArrow.Active) = (Page > 0, Page < LastPage);
}
