#!/usr/bin/env bash
# Runs the real program with --vr against Monado's simulated headset, and saves what the compositor shows.
# Needs root on Debian: Monado comes from a Debian 13 root (1.2 GB), which is built once and kept.
#
#   tools/headset-check.sh [PICTURE.png]
set -euo pipefail

script=$(realpath "$0")
repository=$(dirname "$(dirname "$script")")
root=${VARNU_HEADSET_ROOT:-/var/tmp/varnu-headset-root}
picture=$(realpath -m "${1:-$repository/artifacts/headset.png}")

build_root() {
    [ -e "$root/.complete" ] && return
    apt-get update -qq
    apt-get install -y -qq debootstrap iproute2 xvfb xdotool imagemagick >/dev/null
    local mirror
    mirror=$(apt-get indextargets --format '$(REPO_URI)' 'Label: Debian' | sed -n 1p)
    debootstrap --variant=minbase trixie "$root" "$mirror" >/dev/null
    chroot "$root" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
        monado-service libopenxr1-monado libopenxr-loader1 mesa-vulkan-drivers libgl1 libglx-mesa0 libgl1-mesa-dri \
        libxcursor1 libxi6 libxinerama1 libxrandr2 >/dev/null
    touch "$root/.complete"
}

await() {
    for _ in $(seq 240); do "$@" 2>/dev/null && return; sleep 0.5; done
    echo "Gave up waiting for: $*" >&2
    cat "$root/run/data/log.txt" >&2
    return 1
}

# Runs in namespaces of its own: the mounts end with it, and its only network is loopback.
play() {
    ip link set lo up
    mount -t proc proc "$root/proc"
    mount --rbind /dev "$root/dev"
    for folder in dev/shm run tmp; do mount -t tmpfs tmpfs "$root/$folder"; done
    export DISPLAY=:77 XDG_RUNTIME_DIR=/run XRT_NO_STDIN=1 XRT_COMPOSITOR_FORCE_XCB=1 XR_LOADER_DEBUG=none
    export SIMULATED_ENABLE=1 SIMULATED_LEFT=simple SIMULATED_RIGHT=simple

    Xvfb "$DISPLAY" -screen 0 1920x1080x24 -nolisten unix -nolock &
    await xdotool getmouselocation >/dev/null
    chroot "$root" monado-service >/dev/null 2>&1 &
    await test -e "$root/run/monado_comp_ipc"
    chroot "$root" /opt/varnu/Varnu.Desktop --vr --data /run/data --size 640x360 &
    local game=$!
    await grep -q "The headset has the focus" "$root/run/data/log.txt"
    sleep 12

    local compositor
    compositor=$(xdotool search --name Monado | sed -n 1p)
    xdotool windowraise "$compositor"
    sleep 1
    import -window "$compositor" "$picture"
    kill "$game"
    wait "$game"
    cat "$root/run/data/log.txt"
    ! grep -q -E "Exception|Crashed" "$root/run/data/log.txt"
}

if [ "${VARNU_HEADSET_INSIDE:-}" ]; then
    play
    exit
fi

build_root
dotnet publish "$repository/src/Varnu.Desktop" -c Release -r linux-x64 --self-contained -v quiet -o "$root/opt/varnu"
mkdir -p "$(dirname "$picture")"
VARNU_HEADSET_INSIDE=1 unshare --mount --net --pid --fork --kill-child bash "$script" "$picture"
echo "The compositor's picture is $picture"
