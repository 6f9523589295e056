namespace Excavators;

static class AudioButtonExcavators
{
    public static void Click()
    {
        if (!AudioController.IsSoundPlaying("knopka")) Sfx.Play("knopka");
    }
}
