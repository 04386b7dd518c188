namespace Jingqi.Content.Sound;

internal interface IInstrument
{
    /// <summary>The sound of one note, with whatever rings on after it.</summary>
    float[] Play(Note note, Noise noise);
}
