namespace Scrapfall.Desktop;

/// <summary>Keeps every plugged-in game pad open, since SDL reports the buttons of open ones only.</summary>
static class GamePads
{
    /// <summary>Pads that are there already are announced as if just plugged in.</summary>
    public static void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Playing without game pads: {SDL_GetError()}");
    }

    public static unsafe void FollowPlugging(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED)
            SDL_OpenGamepad(happening.gdevice.which);
        else if (happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED)
            SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
    }
}
