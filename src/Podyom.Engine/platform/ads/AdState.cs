namespace Podyom.Engine;

/// <summary>Where a simulated advert unit is in its life: a load is answered, a show ends in a close, a destroy is final.</summary>
internal enum AdState
{
    Idle,
    Loading,
    Loaded,
    Showing,
    Destroyed,
}
