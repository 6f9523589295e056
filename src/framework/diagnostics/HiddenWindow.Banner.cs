/*
 * Lets a tester show, hide and move the small banner, and draws a plate where a hidden banner
 * would be. The banner's visibility and position are read from AdsManager, while the top or bottom
 * choice is read from bannerDownToggle. AddBannerControls has to run before AddBannerPlace,
 * because RefreshBannerPlace uses both toggles once the plate exists. The handlers first change
 * the banner and then bring the plate in line with it.
 */
namespace Tavix;

public sealed partial class HiddenInformation
{
    // The window's banner controls, and the placeholder that marks the banner's place while it is hidden.
    public sealed partial class HiddenWindow
    {
        const float PlaceholderHeight = 0.15f, PlaceholderWidth = 4.4f;

        Toggle bannerVisibleToggle = null!, bannerDownToggle = null!;
        /// <summary>
        /// Null until AddBannerPlace runs; SwitchBanner and RefreshBannerPlace allow for that, so
        /// the controls work without the plate.
        /// </summary>
        Frame? bannerPlace;

        /// <summary>
        /// Depends on the numeric order of AdPosition: the bottom positions must lie between
        /// BottomCenter and BottomRight, and a value outside that range counts as not at the
        /// bottom.
        /// </summary>
        static bool IsAtBottom(AdPosition position) => position is >= AdPosition.BottomCenter and <= AdPosition.BottomRight;

        /// <summary>The placeholder's side: the middle for a position that names none.</summary>
        static float Side(AdPosition position) => position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0,
            AdPosition.TopRight or AdPosition.BottomRight => 1,
            _ => 0.5f,
        };

        /// <summary>
        /// Swaps top and bottom and keeps the side, so TopLeft gives BottomLeft. TopCenter and a
        /// position that names no place both fall to the last case.
        /// </summary>
        static AdPosition Mirrored(AdPosition position) => position switch
        {
            AdPosition.TopLeft => AdPosition.BottomLeft,
            AdPosition.TopRight => AdPosition.BottomRight,
            AdPosition.BottomCenter => AdPosition.TopCenter,
            AdPosition.BottomLeft => AdPosition.TopLeft,
            AdPosition.BottomRight => AdPosition.TopRight,
            _ => AdPosition.BottomCenter,
        };

        void AddBannerControls(Node showRow, Node placeRow)
        {
            bannerVisibleToggle = AddSwitch(showRow, "Small Banner", AdsManager.GetBannerVisible(), SwitchBanner);
            bannerDownToggle = AddSwitch(placeRow, "Ad Bot|Top", true, MoveBanner);
            AddButton(placeRow, "Ad Left", () => PlaceBanner(AdPosition.BottomLeft));
            AddButton(placeRow, "Ad Center", () => PlaceBanner(AdPosition.BottomCenter));
            AddButton(placeRow, "Ad Right", () => PlaceBanner(AdPosition.BottomRight));
        }

        void AddBannerPlace()
        {
            bannerPlace = AddObject("BannerPlace", baseObject)
                .With(new Plate(new(0.52f, 0.25f, 0.25f)), new FrameCollider(), new Button(), new ButtonClickSound())
                .Get<Frame>();
            RefreshBannerPlace();
        }

        void SwitchBanner(bool on)
        {
            // A request for the state that the banner already has ends here, so setting the toggle
            // in RefreshBannerPlace can't show or hide the banner again.
            if (on == AdsManager.GetBannerVisible()) return;

            if (on) AdsManager.ShowSmallBanner(AdPosition.Undefined);
            else AdsManager.HideSmallBanner();
            // Asks for the visibility again instead of using the switch's value, so the plate
            // stays up for as long as the banner is reported hidden.
            bannerPlace?.Node.Active = !AdsManager.GetBannerVisible();
        }

        void MoveBanner(bool down)
        {
            var position = AdsManager.smallBannerLifecycle.GetPosition();
            if (down == IsAtBottom(position)) return;

            // The scroll area gives up its band on the banner's new side: it spans 0.17 to 1 of
            // the height with the banner down, and 0 to 0.83 with it up. The plate is refreshed
            // last because it reads the new position.
            AdsManager.RefreshSmallBanner(Mirrored(position), 0);
            (scrollArea.AnchorMin, scrollArea.AnchorMax) = (new(0, down ? BannerBand : 0), new(1, down ? 1 : 1 - BannerBand));
            RefreshBannerPlace();
        }

        void PlaceBanner(AdPosition atBottom)
        {
            // The buttons name bottom positions, and the toggle decides the edge: "Ad Left" with
            // the toggle off asks for TopLeft.
            AdsManager.SetBannerPosition(bannerDownToggle.IsOn ? atBottom : Mirrored(atBottom));
            RefreshBannerPlace();
        }

        void RefreshBannerPlace()
        {
            if (bannerPlace is null) return;

            var (visible, x) = (AdsManager.GetBannerVisible(), Side(AdsManager.smallBannerLifecycle.GetPosition()));
            // The anchors alone give the height: 0 to 0.15 at the bottom, 0.85 to 1 at the top.
            // The side serves as both anchor and pivot, which keeps the plate's full width inside
            // the screen at either edge.
            var foot = bannerDownToggle.IsOn ? 0 : 1 - PlaceholderHeight;
            (bannerPlace.Node.Active, bannerVisibleToggle.IsOn) = (!visible, visible);
            (bannerPlace.AnchorMin, bannerPlace.AnchorMax) = (new(x, foot), new(x, foot + PlaceholderHeight));
            (bannerPlace.Pivot, bannerPlace.SizeDelta) = (new(x, bannerDownToggle.IsOn ? 0 : 1), new(PlaceholderWidth, 0));
        }
    }
}
