namespace Warehouse;

/// <summary>The values of the loader's animation parameter "animTR".</summary>
enum LoaderPose
{
    Standing = 1,
    DrivingLeft = 2,
    DrivingRight = 3,
    Lifting = 6,
    Glad = 7,
    Sorry = 8,
}
