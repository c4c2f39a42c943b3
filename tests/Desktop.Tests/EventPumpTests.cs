/*
 * Puts hand-made SDL events in the queue and checks what the game's input and lifecycle make of
 * them. Tests queue events with Send, Finger or Key; Play then drains them through the EventPump
 * and steps the world one frame, and In reads the result inside that world. Each test gets its own
 * window and world, but SDL's queue belongs to the whole process, so these tests must not run side
 * by side.
 */
using Kelmoria.Desktop.Platform;
using SDL;
using static SDL.SDL_EventType;

namespace Kelmoria.Desktop.Tests;

/// <summary>What the player does to a real, hidden window, as SDL queues it, and what the game then knows of it.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed unsafe class EventPumpTests : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly GameWindow window;
    readonly World world = new();
    readonly EventPump events;

    public EventPumpTests()
    {
        _ = GameProcess.Display;
        window = GameWindow.Open(KelmoriaArena.Title, Width, Height, hidden: true);
        events = new(window, world);
        // Takes in whatever SDL queued while the window opened, so that a test starts from its own
        // events.
        Play();
    }

    public void Dispose()
    {
        world.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_click_lands_where_the_mouse_is_counted_from_the_bottom_left_and_a_finger_that_moves_the_mouse_too_counts_once()
    {
        Send(SDL_EVENT_MOUSE_MOTION, (ref SDL_Event e) => (e.motion.x, e.motion.y) = (100f, 50f));
        Send(SDL_EVENT_MOUSE_BUTTON_DOWN, (ref SDL_Event e) =>
            (e.button.button, e.button.x, e.button.y, e.button.down) = (1, 100f, 50f, true));
        Play();

        // SDL counts Y from the top and the game from the bottom: 50 becomes 720 - 50 = 670.
        Assert.Equal(new Vector2(100f, Height - 50f), In(() => Input.Mouse.Position));
        Assert.True(In(() => Input.MouseWentDown));

        // This id marks a mouse event that SDL made out of a touch. Were it obeyed, the button
        // would be let go and the mouse would jump to 600, 600.
        Send(SDL_EVENT_MOUSE_BUTTON_UP, (ref SDL_Event e) => (e.button.which, e.button.button, e.button.x, e.button.y) =
            (SDL3.SDL_TOUCH_MOUSEID, 1, 600f, 600f));
        // Button 3 is the right one; its press must not move the mouse to 9, 9 either.
        Send(SDL_EVENT_MOUSE_BUTTON_DOWN, (ref SDL_Event e) =>
            (e.button.button, e.button.x, e.button.y, e.button.down) = (3, 9f, 9f, true));
        Play();
        Assert.True(In(() => Input.Mouse.IsDown));
        Assert.Equal(new Vector2(100f, Height - 50f), In(() => Input.Mouse.Position));
    }

    [Fact]
    public void Fingers_are_numbered_from_0_and_a_new_finger_takes_the_lowest_free_number()
    {
        Finger(SDL_EVENT_FINGER_DOWN, id: 77, 0.25f, 0.25f);
        Finger(SDL_EVENT_FINGER_DOWN, id: 78, 0.5f, 0.5f);
        Play();
        // Fingers come as fractions of the window from its top left, so 0.25 down is 0.75 up: 320,
        // 540.
        Assert.Equal(new Vector2(Width * 0.25f, Height * 0.75f), In(() => Input.TouchOrMouse(0).Position));
        Assert.Equal(new Vector2(Width * 0.5f, Height * 0.5f), In(() => Input.TouchOrMouse(1).Position));

        Finger(SDL_EVENT_FINGER_UP, id: 77, 0.25f, 0.25f);
        // Finger 77 has freed number 0 while 78 still holds 1, so 79 becomes 0. Its place, 1
        // across and 0 down, is the top right corner.
        Finger(SDL_EVENT_FINGER_DOWN, id: 79, 1f, 0f);
        Play();
        Assert.Equal(new Vector2(Width, Height), In(() => Input.TouchOrMouse(0).Position));
        Assert.True(In(() => Input.TouchOrMouse(1).IsDown));
    }

    [Fact]
    public void Keys_go_by_their_place_on_the_keyboard_and_losing_the_focus_lets_go_of_everything()
    {
        Key(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_W);
        Key(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RIGHT);
        // A key that must leave both axes as they are.
        Key(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_F5);
        Finger(SDL_EVENT_FINGER_DOWN, id: 5, 0.5f, 0.5f);
        Play();
        Assert.Equal((1f, 1f), In(() => (Input.Vertical, Input.Horizontal)));

        // No key or finger is released by an event of its own, so the releases checked below can
        // come only from the lost focus.
        Send(SDL_EVENT_WINDOW_FOCUS_LOST);
        Play();

        Assert.Equal((0f, 0f), In(() => (Input.Vertical, Input.Horizontal)));
        Assert.True(In(() => Input.WentUp(Engine.Key.W)));
        Assert.False(In(() => Input.TouchOrMouse(0).IsDown));
    }

    [Fact]
    public void Minimising_pauses_the_game_once_and_restoring_resumes_it_and_the_focus_comes_and_goes()
    {
        var witness = new Witness();
        using (world.Enter()) new Entity("Witness", witness).Spawn();
        Play();

        // Each event is sent twice, yet the story must tell of one pause and one resume. All six
        // are drained in one go, so their order in the queue is what the story shows.
        Send(SDL_EVENT_WINDOW_MINIMIZED);
        Send(SDL_EVENT_WINDOW_MINIMIZED);
        Send(SDL_EVENT_WINDOW_RESTORED);
        Send(SDL_EVENT_WINDOW_RESTORED);
        Send(SDL_EVENT_WINDOW_FOCUS_LOST);
        Send(SDL_EVENT_WINDOW_FOCUS_GAINED);
        Play();

        Assert.Equal(["paused", "resumed", "blurred", "focused"], witness.Story);
    }

    [Fact]
    public void Closing_the_window_asks_the_program_to_quit()
    {
        Assert.False(events.QuitAsked);

        Send(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        // Draining is enough: the wish to quit is known without a step of the world.
        events.Drain();

        Assert.True(events.QuitAsked);
    }

    /// <summary>
    /// The event is a struct, so it goes by reference; filling a copy would leave the sent one
    /// blank.
    /// </summary>
    delegate void Fill(ref SDL_Event next);

    void Play()
    {
        // Draining comes first, so that the step already sees the input; the other way round it
        // would show a frame late.
        events.Drain();
        world.Step(Player.FrameTime);
    }

    T In<T>(Func<T> read)
    {
        // Input is read through static members, so the world must be entered for as long as the
        // reading lasts.
        using var scope = world.Enter();
        return read();
    }

    void Finger(SDL_EventType type, ulong id, float x, float y) =>
        Send(type, (ref SDL_Event e) => (e.tfinger.fingerID, e.tfinger.x, e.tfinger.y) = ((SDL_FingerID)id, x, y));

    /// <summary>
    /// Only the scancode is filled in, not the letter, so a key can be known by nothing but its
    /// place.
    /// </summary>
    void Key(SDL_EventType type, SDL_Scancode scancode) =>
        Send(type, (ref SDL_Event e) => (e.key.scancode, e.key.down) = (scancode, type == SDL_EVENT_KEY_DOWN));

    void Send(SDL_EventType type, Fill? fill = null)
    {
        // Fields that no one fills stay zero, so a mouse event counts as a real mouse's unless its
        // source is set.
        var next = new SDL_Event { type = (uint)type };
        fill?.Invoke(ref next);
        // SDL copies the event into its queue, so a pointer to this local is enough. A false
        // result means that it was not queued, and the test would wait on nothing.
        Assert.True(SDL3.SDL_PushEvent(&next));
    }
}
