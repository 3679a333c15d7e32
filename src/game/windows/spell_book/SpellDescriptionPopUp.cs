namespace Kelvaro2.Game;

/// <summary>The bubble that describes an ability for as long as its button is held.</summary>
public sealed class SpellDescriptionPopUp : UIWindow
{
    private const float _offset = 50;

    private Func<bool>? _hideFlagAction;

    /// <summary>The function tells whether the press has ended; then the bubble does not appear at all.</summary>
    public void OnSetActiveWithData(BattleAbility ability, Vector2 targetPosition, Func<bool> hideFlagAction)
    {
        _hideFlagAction = hideFlagAction;
        Show();
        SetContainerPosition(targetPosition);
        DescribeAsync(ability).LogFailure();
    }

    protected override void OnShowing()
    {
        if (_hideFlagAction?.Invoke() == true)
        {
            Sheet.Hide(instant: true);
        }
    }

    private void SetContainerPosition(Vector2 target) =>
        Part("Container").Position = new Vector3(target.X - _offset, target.Y + _offset, 0);

    private async Task DescribeAsync(BattleAbility ability)
    {
        try
        {
            Part<Label>("Container/Title/Text").Text = UITextHelper.GetAbilityName(ability.AbilityTypeId);
            var text = Part<Label>("Container/Text");
            text.Text = "Loading....";
            text.Text = await UITextHelper.GetBattleAbilityDescriptionAsync(ability);
        }
        catch (Exception error)
        {
            Logger.Error(
                $"Error occured while fetching text for ability {ability.AbilityTypeId}, version: {ability.Version}. Exception: {error}");
        }
    }
}
