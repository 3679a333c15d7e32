namespace Kelvaro2.Game;

/// <summary>A line that a creature, given by its template's number, speaks before the battle of an adventure level.</summary>
public sealed record AdditionalDialogObject(int Id, int Order, int Level, int SpeakerTemplate, string Text);
