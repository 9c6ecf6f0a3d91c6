namespace Quorvantis.App;

/// <summary>One quality of one song. The duration is in seconds, and the income is what a room pays for it.</summary>
public readonly record struct Music(
    int ID, string musicName, string musicDesc, int duration, int income, int needCard, int musicPrice, Sprite? sprite);
