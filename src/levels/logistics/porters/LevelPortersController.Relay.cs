namespace Porter;

// A box goes from Dorvin along the dogs into the garage, and then the dogs turn back one by one.
public sealed partial class LevelPortersController
{
    /// <summary>Seconds from the last dog's throw until the box breaks, or the dogs turn back.</summary>
    public const float LandingSeconds = 0.6f;

    /// <summary>Seconds by which a broken box holds everybody up.</summary>
    public const float BreakSeconds = 2.3f;

    const int Draws = 4, BreakingDraw = 2;

    /// <summary>By the index of their marks; full before the relay begins.</summary>
    readonly DogPorter[] dogsList = new DogPorter[3];

    Node posDogWithBox = null!;
    int radMemory;

    public required Particles Smoke { get; init; }

    public required GarageDoor garage { get; init; }

    /// <summary>Who is to be tapped next.</summary>
    public Node GetPosDogWithBox() => posDogWithBox;

    /// <summary>Has the next in the chain catch the box that has just been thrown.</summary>
    public void RotateDog(ADog thisDog)
    {
        var next = Array.LastIndexOf<ADog>(dogsList, thisDog) + 1;
        if (thisDog is Dorvin) PassTo(dogsList[0], delay: 0.1f);
        else if (next < dogsList.Length) PassTo(dogsList[next], delay: 0.09f);
        else Deliver();
    }

    void PassTo(DogPorter dog, float delay)
    {
        dog.RotateToTakeBoxPos(delay);
        posDogWithBox = dog.Node;
    }

    void Deliver()
    {
        posDogWithBox = dorvinPos;
        garage.Receive();

        // Never the same draw twice, so never two broken boxes in a row.
        radMemory = Chance.OtherThan(radMemory, Draws);
        After(LandingSeconds, radMemory == BreakingDraw ? BreakBox : TurnBack);
    }

    void BreakBox()
    {
        dogsList[^1].BrokeUpBox();
        garage.BurstBox();
        Smoke.Play();
        After(BreakSeconds, TurnBack);
    }

    void TurnBack() => StartRoutine(RotateDogsOneByOne());

    IEnumerator RotateDogsOneByOne()
    {
        for (var slot = dogsList.Length - 1; slot >= 0; slot--)
        {
            dogsList[slot].Rotate();
            yield return Wait.Seconds(0.2f);
        }

        CountingBoxes();
        boxInGarage.Raise();
    }
}
