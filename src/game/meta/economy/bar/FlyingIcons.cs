/*
 * Keeps a list of flights and works out where each icon is from the real clock whenever it draws,
 * so no position is stored between frames. Emit adds flights, Draw places them, and EachFrame
 * removes the finished ones and raises Landed. Disabling the object drops all flights without
 * raising it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// Particles for the interface: icons that spring out of a point of the screen and then swoop into this object.
/// They move in real time.
/// </summary>
public sealed class FlyingIcons : Graphic
{
    internal Sprite? _sprite;
    internal float _size = 48;
    internal float _scatterRadius = 150;
    internal float _shortestFlight = 0.6f;
    internal float _longestFlight = 0.85f;

    private readonly List<Flight> _flights = [];

    public int Count => _flights.Count;

    /// <summary>Raised in every frame in which icons arrive.</summary>
    public Signal Landed { get; } = new();

    public void Emit(Vector2 screenPoint, int count)
    {
        var start = this.Rect.FromScreen(screenPoint);
        for (int i = 0; i < count; i++)
        {
            _flights.Add(new Flight(
                start, Dice.InsideUnitCircle * _scatterRadius, Time.Real, Dice.Range(_shortestFlight, _longestFlight),
                _size * Dice.Range(0.75f, 1.15f)));
        }
    }

    protected override void EachFrame()
    {
        if (_flights.RemoveAll(static flight => flight.Progress >= 1) > 0) Landed.Invoke();
    }

    protected override void WhenDisabled() => _flights.Clear();

    protected override void Draw(DrawList list, Rect area, Color color)
    {
        foreach (var flight in _flights)
        {
            // A flight can be past its end before EachFrame removes it; the clamp then holds it at
            // the centre.
            float t = Maths.Clamp01(flight.Progress);
            // The scatter is complete at half time, while the pull to the centre builds up over
            // the whole flight.
            var scattered = flight.Start + flight.Scatter * Ease.Out(Maths.Clamp01(t * 2));
            // Pops up to full size in the first quarter, then shrinks towards 70 percent: a size
            // of 48 lands at 33.6.
            float size = flight.Size * Ease.OutBack(Maths.Clamp01(t * 4)) * (1 - 0.3f * Ease.In(t));
            list.Image(_sprite, Rect.Around(Vector2.Lerp(scattered, area.Centre, Ease.In(t)), new Vector2(size)), color);
        }
    }

    private readonly record struct Flight(Vector2 Start, Vector2 Scatter, float Since, float Seconds, float Size)
    {
        /// <summary>
        /// Reaches 1 on landing; 0.3 seconds into a flight of 0.6 it is 0.5.
        /// </summary>
        public float Progress => (Time.Real - Since) / Seconds;
    }
}
