/*
 * Plays the button click, unless that sound is already playing.
 */
namespace Excavators;

static class AudioButtonExcavators
{
    public static void Click() => Sfx.PlayUnlessPlaying("knopka");
}
