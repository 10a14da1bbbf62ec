namespace Tarvolt.Content;

/// <summary>Says how the garage looks behind one of its views.</summary>
public static class GarageStaging
{
    /// <summary>Shows the top bar over the view, with the back button, this title and the balances.</summary>
    public static GameObject Titled(this GameObject view, string title) =>
        view.Having<CustomGarageViewController>(stage => stage.viewTitle = title);

    public static GameObject WithoutTopBar(this GameObject view) =>
        view.Having<CustomGarageViewController>(stage => stage.showTopBar = false);

    /// <summary>Shows the workshop behind the view. Without this the camera is off, and the view needs a backdrop.</summary>
    public static GameObject Staged(this GameObject view, GarageShot shot, bool turnable = true) =>
        view.Having<CustomGarageViewController>(stage =>
        {
            stage.enableMainCamera = stage.showGarageBackground = true;
            stage.disableRotate = !turnable;
            (stage.cameraPosition, stage.cameraRotation, stage.baseRotation) = (shot.Position, shot.Rotation, shot.BaseRotation);
        });
}
