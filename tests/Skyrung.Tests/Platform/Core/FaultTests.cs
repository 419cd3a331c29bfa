/*
 * Checks that an exception thrown by one component stays with that component. A Faulty and a
 * Counter sit on the same object, and five frames are run with a tap in each. The fault is thrown
 * from Start, Update, LateUpdate or the pointer handler, depending on the case. The Counter must
 * miss nothing, and the log must hold the error once.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Platform.Core;

public sealed class FaultTests
{
    /// <summary>Throws where it is told to, then counts how often it was called.</summary>
    private sealed class Faulty : Component, IPointerDownHandler
    {
        public bool InStart, InUpdate, InLateUpdate, InPointer;
        public int Updates;

        protected override void Start() { if (InStart) throw new InvalidOperationException("start broke"); }
        protected override void Update()
        {
            // Counted before the throw, so a frame in which Update fails still shows up in the
            // number.
            Updates++;
            if (InUpdate) throw new InvalidOperationException("update broke");
        }
        protected override void LateUpdate() { if (InLateUpdate) throw new InvalidOperationException("late update broke"); }
        public void OnPointerDown(PointerEventData e) { if (InPointer) throw new InvalidOperationException("press broke"); }
    }

    private sealed class Counter : Component, IPointerDownHandler
    {
        public int Updates, Downs;
        protected override void Update() => Updates++;
        public void OnPointerDown(PointerEventData e) => Downs++;
    }

    /// <summary>
    /// A failed Start is expected under "update" because Start runs inside the update phase, just
    /// ahead of the component's first Update.
    /// </summary>
    [Theory]
    [InlineData("start", "failed in update: System.InvalidOperationException: start broke")]
    [InlineData("update", "failed in update: System.InvalidOperationException: update broke")]
    [InlineData("late update", "failed in late update: System.InvalidOperationException: late update broke")]
    [InlineData("pointer", "failed in pointer: System.InvalidOperationException: press broke")]
    public void A_failing_component_is_logged_once_and_the_others_go_on(string where, string message)
    {
        Faulty faulty = null!;
        Counter after = null!;
        var world = HeadlessEngine.Bare(scene =>
        {
            var surface = scene.Create("Surface");
            surface.AddComponent<TouchSurface>();
            faulty = surface.AddComponent(new Faulty
            {
                InStart = where == "start", InUpdate = where == "update",
                InLateUpdate = where == "late update", InPointer = where == "pointer",
            });
            // Added after the faulty one on the same object, so an exception that escaped would
            // cost it updates or presses.
            after = surface.AddComponent<Counter>();
        });
        var log = world.Log;

        for (int frame = 0; frame < 5; frame++)
        {
            world.Engine.Pointer.Tap(new Vector2(540f, 960f));
            world.Step();
        }

        // Five frames with one tap each give five updates and five presses.
        Assert.Equal((5, 5), (after.Updates, after.Downs));
        // Apart from the start case, the fault can come up in each of the five frames, yet its
        // message may appear once only; the next check rules out an error in other words.
        Assert.Single(log.Lines, l => l.Contains(message, StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
        // A failing component is not switched off: its Update is still called in each frame. The
        // start case is left out, as this test sets no rule for updates after a failed Start.
        if (where != "start") Assert.Equal(5, faulty.Updates);
    }
}
