namespace Scrapfall.Desktop;

/// <summary>Turns the pointer into a hand over whatever can be pressed.</summary>
sealed unsafe class PointerShape
{
    readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool _isHand;

    public void Follow(bool isOverControl)
    {
        if (_isHand != isOverControl)
            SDL_SetCursor(isOverControl ? _hand : SDL_GetDefaultCursor());
        _isHand = isOverControl;
    }
}
