namespace Tavrin.Playtest.Screens;

/// <summary>A walk through one corner of the game that takes pictures on its way. Every tour in this folder is run.</summary>
public interface ITour
{
    void Walk(Album album);
}
